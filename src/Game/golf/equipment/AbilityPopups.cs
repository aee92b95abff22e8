namespace Matchkeep;

/// <summary>One ability explained: its picture beside its name and a line about it.</summary>
sealed class AbilityNote : Widget
{
    public readonly Image Icon = Kit.Picture(140, 140);
    public readonly Label Heading = Kit.Label("", TextSize.Large)
        .Tinted(Palette.Gold)
        .Aligned(TextAlign.Left)
        .FillWidth();
    public readonly Label Explanation = Kit.Label().Aligned(TextAlign.Left).Wrapping();

    public AbilityNote() =>
        this.FillWidth()
            .Holding(
                Kit.Well(Kit.Row(26, Icon, Kit.Column(4, Heading, Explanation).FillWidth()).FillWidth()).FillWidth()
            );

    public AbilityNote Show(Picture? icon, string table, string headingKey, string explanationKey)
    {
        Icon.Picture = icon;
        Heading.Text = qxJsonTable.getLocalData(table, headingKey);
        Explanation.Text = qxJsonTable.getLocalData(table, explanationKey);
        return this;
    }
}

/// <summary>Explains the three golf stats, over a ball's or a club's popup.</summary>
public sealed class AbillityPopup : Popup
{
    /// <summary>A title, then the three names, then their explanations.</summary>
    static readonly string[] stringArr =
    [
        "능력?",
        "힘",
        "정확도",
        "가이드라인",
        "공을 치는 힘이 증가합니다.",
        "공을 치는 정확도가 증가합니다.",
        "가이드 라인의 길이가 증가합니다.",
    ];

    readonly AbilityNote[] notes =
    [
        Note("attack", "POWER"),
        Note("target", "ACCURACY"),
        Note("guideline", "GUIDELINE"),
    ];

    public AbillityPopup() => MountPopup(Kit.Popup(Kit.Title("Bag_Lang", "ABILITIES"), Controller.ClosePopup2, notes));

    /// <summary>Replaces the texts of the player's language with the fixed ones.</summary>
    public void SetText()
    {
        foreach (var (index, note) in notes.Index())
            (note.Heading.Text, note.Explanation.Text) = (stringArr[1 + index], stringArr[1 + notes.Length + index]);
    }

    static AbilityNote Note(string icon, string stat) =>
        new AbilityNote().Show(Picture.Load($"icon/{icon}"), "Bag_Lang", $"STAT_{stat}", $"STAT_{stat}_DES");
}

/// <summary>Explains a golfer's one or two skills, over the golfer's popup.</summary>
public sealed class CharacterAbillityPopup : Popup
{
    readonly AbilityNote first = new();
    readonly AbilityNote second = new();

    public CharacterAbillityPopup() =>
        MountPopup(Kit.Popup(Kit.Title("Bag_Lang", "ABILITIES"), Controller.ClosePopup2, first, second));

    public void SetInfo(int ability, int ability2)
    {
        Show(first, ability);
        second.SetActive(ability2 > 0);
        if (ability2 > 0)
            Show(second, ability2);
    }

    static void Show(AbilityNote note, int skill) =>
        note.Show(
            MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteAbilityIcon, skill),
            "Item_Lang",
            $"SKILL_{skill:D2}",
            $"SKILL_DES_{skill:D2}"
        );
}
