namespace Matchkeep;

/// <summary>What both picks share: three offers drawn from the side's pool, and the abilities gained so far.</summary>
public abstract class AbilityPick : Component
{
    public const int OfferCount = 3;

    public readonly ButtonAbilitySelect[] btnList;
    public readonly Label textLevel = Kit.Label("", TextSize.Title).Named("Level");

    protected readonly AbilityStrip gained = new(columns: 8, height: 124);

    // Offers are this device's own affair; only the ability that is gained reaches the peer.
    protected readonly Random randomGenerator = new(Rng.Range(0, int.MaxValue));

    Action? callback;

    protected AbilityPick() =>
        btnList = [.. Enumerable.Range(0, OfferCount).Select(index => new ButtonAbilitySelect(index, OnSelectAbility))];

    protected static Player Me => PlayerManager.Me;

    public abstract void OnSelectAbility(AbilityBase? ability);

    public void UpdateGainedAbility() => gained.CatchUp(Me);

    /// <summary>Each button draws for itself, so two may offer the same ability.</summary>
    public void UpdateInfo()
    {
        var pool = Me.info.abilList;
        foreach (var button in btnList)
        {
            button.Reopen();
            button.InitButton(pool.Count > 0 ? pool.RandomPick(randomGenerator) : null);
        }
    }

    protected void Open(string title, Action? onDone)
    {
        (textLevel.Text, callback) = (title, onDone);
        Node.SetActive(true);
        UpdateInfo();
        UpdateGainedAbility();
    }

    protected void RunCallback()
    {
        (var done, callback) = (callback, null);
        done?.Invoke();
    }

    /// <summary>The title and the offers, with each pick's own widgets below them.</summary>
    protected Widget Layout(params IEnumerable<Node> below) =>
        Kit.Stack(
                Kit.Dim().Tinted(Palette.Dim.WithAlpha(0.88f)),
                Kit.Column(
                    24,
                    [
                        Kit.Stack(Kit.Rays(900, Palette.Gold.WithAlpha(0.4f)), Kit.Ribbon(textLevel, "ribbon_gold"))
                            .With(new PopIn()),
                        Kit.Text("Ingame_Lang", "ABILITY_SELECT", TextSize.Large).Sized(960, 70),
                        Kit.Row(16, btnList.Nodes()),
                        .. below,
                    ]
                )
            )
            .FillParent()
            .Hidden();

    protected Widget GainedSection() =>
        Kit.Panel(Kit.Column(12, Kit.Heading(Kit.Text("Ingame_Lang", "ABILITY_GAINED")), gained).FillWidth()).Wide(900);
}
