namespace Matchkeep;

/// <summary>Shows one localised text with its placeholder filled, to try the language tables.</summary>
public sealed class Test : Component
{
    readonly Label test = Kit.Label();

    public Test() => Mount(test);

    protected override void OnStarted()
    {
        qxJsonTable.InitLocalCode();
        qxJsonTable.load("Main_Lang");
        test.Text = qxJsonTable.formatLocalData("Main_Lang", "SPECIAL_OFFER_DES_1", 2);
    }
}
