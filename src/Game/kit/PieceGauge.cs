namespace Matchkeep;

/// <summary>An item's pieces towards its next level: blue while they fall short, then green, and gold at the top level.</summary>
public sealed class PieceGauge : Widget
{
    readonly Image gaugeImg;
    readonly Label gaugeTxt;

    public PieceGauge(float height = 46) =>
        this.Named("Pieces").FillWidth().Holding(Kit.Gauge(Hue.Blue, out gaugeImg, out gaugeTxt).Tall(height));

    public void Show(PieceItem item)
    {
        if (!item.isMaxLevel)
        {
            Show(item.cur_piece, item.grade_card);
            return;
        }
        gaugeTxt.Text = qxJsonTable.getLocalData("Bag_Lang", "MAX");
        (gaugeImg.Picture, gaugeImg.Fill) = (Kit.BarPicture(Hue.Gold), 1);
    }

    public void Show(int held, int needed)
    {
        MainUIManager.SetGauge(gaugeTxt, gaugeImg, held, needed);
        gaugeImg.Picture = Kit.BarPicture(held >= needed ? Hue.Green : Hue.Blue);
    }
}
