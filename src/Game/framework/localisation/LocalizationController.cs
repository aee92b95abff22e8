/*
 * On creation, takes the device language, loads its fixed texts into localData and writes them to
 * the labels that are set. Other code reaches it through Instance and reads Holestring, which
 * comes from localData and is empty until then.
 */
namespace Matchkeep;

/// <summary>Fills the few fixed labels of the older screens in the system's language.</summary>
public sealed class LocalizationController : Component
{
    public Node? TapToContinueLabel;
    public Node? TapToStartLabel;
    public Node? ClearLabel;
    public Label? coinEnoughLabel;
    public string sysLanguage = "en";
    public LocalizateData localData = new();

    public static LocalizationController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public string Holestring => localData.Hole;

    /// <summary>
    /// Writes only to the labels; localData, and with it Holestring, stays as it is.
    /// </summary>
    public void SetLanguage(LocalizateData data)
    {
        SetAll(TapToContinueLabel, data.TapToContinue);
        SetAll(TapToStartLabel, data.TapToStart);
        SetAll(ClearLabel, data.Clear);
        coinEnoughLabel?.Text = data.EnoughtCoin;
    }

    protected override void OnCreated()
    {
        (Instance, sysLanguage) = (this, Device.Language);
        SetLanguage(localData = LocalizateData.For(sysLanguage));
    }

    /// <summary>
    /// Inactive labels are included, so that one shown later already has its text.
    /// </summary>
    static void SetAll(Node? root, string text) =>
        root?.GetAllBelow<Label>(includeInactive: true).ForEach(label => label.Text = text);
}
