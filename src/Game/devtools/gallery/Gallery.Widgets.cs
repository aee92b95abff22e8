namespace Matchkeep;

public sealed partial class Gallery
{
    /// <summary>The width of the screen that <see cref="UIList"/> lays its cells out for.</summary>
    const float ListWidth = 640;

    readonly Widget toast = Notice(nameof(ToastUI))
        .With(
            new ToastUI
            {
                m_ftime = 1,
                m_DelayValue = 1,
                isup = true,
            }
        );
    readonly Widget sideToast = Notice(nameof(SideToastUI))
        .Offset(0, -160)
        .With(new SideToastUI { m_ftime = 0.4f, m_DelayValue = 1.2f });
    readonly UIList list = Gifts();

    static Image Notice(string text) => Kit.Plate(Hue.Gold, Kit.Label(text, TextSize.Title)).Sized(620, 140).Hidden();

    Widget WidgetsPage()
    {
        var heard = new UIText(TextSize.Body) { m_DisableWordWrap = true, Text = "Click or hold" }.Named("Heard");
        var castle = Art("castle/1");
        return Kit.Stack(
            Kit.Column(
                    16,
                    Exhibit(nameof(SwipeMenu), Swiper()).Tall(400),
                    Exhibit(nameof(UIList), Kit.Stack(list).Wide(ListWidth).FillHeight()).Tall(520),
                    Kit.Grid(
                        3,
                        16,
                        Demo(nameof(ToastUI), () => toast.Get<ToastUI>()!.ShowToast()),
                        Demo(nameof(SideToastUI), () => sideToast.SetActive(true)),
                        Demo(
                            nameof(TweenManager),
                            () => castle.ScaleUP(Vector3.Zero, Vector3.One, TweenManager.EaseType.EaseOutBack, 0.6f)
                        ),
                        Demo(nameof(UIButton), null)
                            .With(
                                new UIButton
                                {
                                    onClick = () => heard.Text = "Clicked",
                                    onHold = () => heard.Text = "Held",
                                }
                            ),
                        Demo(nameof(UIHoldButton), null).With(new UIHoldButton(() => heard.Text = "Pressed")),
                        Kit.Well(heard).FillWidth().Tall(Kit.ButtonHeight)
                    ),
                    castle.Sized(300)
                )
                .FillWidth()
                .At(Anchor.Top)
        );
    }

    static UIList Gifts()
    {
        const float Side = 170;
        var cells = Kit.Stack().FillWidth().At(Anchor.Top);
        return cells.Add(new UIList(Cell, cells));

        static Widget Cell() => Kit.Plate(Hue.Purple, Kit.Icon("gift", 110)).Sized(Side);
    }

    static Button Demo(string name, Action? onClick) =>
        Kit.Button(name, Hue.Blue, onClick, Kit.Label(name)).FillWidth();

    static Widget Swiper()
    {
        const float PageWidth = 320;
        var pages = Kit.Row(
            0,
            Enumerable.Range(1, 5).Select(n => Kit.Picture($"UI_NEW/chapter/btn_chapter_{n:D3}").Sized(PageWidth, 290))
        );
        var view = Kit.ScrollAcross(pages.Padded(332, 0));
        var (left, right) = (Kit.Icon("arrow_left", 90).At(Anchor.Left), Kit.Icon("arrow_right", 90).At(Anchor.Right));
        pages.Add(new SwipeMenu(view, left, right));
        return Kit.Stack(view, left, right).FillParent();
    }
}
