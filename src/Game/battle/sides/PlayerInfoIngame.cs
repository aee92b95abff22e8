namespace Matchkeep;

/// <summary>What a side gathers during a battle: power stones, score, experience and abilities.</summary>
public sealed class PlayerInfoIngame(Player player) : Component
{
    public readonly Player player = player;

    /// <summary>The side's own copies of the abilities that it has gained, in the order of gaining.</summary>
    public readonly List<AbilityBase> abilities = [];

    /// <summary>What can still be picked: each ability as often as it may yet be gained.</summary>
    public readonly List<AbilityBase> abilList = [];
    public readonly List<TrapBase> trapList = [];

    /// <summary>Power stones.</summary>
    public int PowerUpCoin;

    /// <summary>The damage dealt in the tower.</summary>
    public int Score;
    public int matchingCombo;

    /// <summary>The extra share of power stones for each kill.</summary>
    public float rewardBonusRate;

    /// <summary>Scales the attack of the abilities; each wave sets it.</summary>
    public int ablility_lv = 1;

    // Only single play gains experience, so the battle has one level.
    public static int IngameLevel { get; set; } = 1;
    public static int IngameExp { get; set; }

    public static int IngameLevelUpCost => LevelCosts[IngameLevel - 1];

    public static bool IsMaxLevelIngame => IngameLevel == LevelCosts.Count;

    static List<int> LevelCosts => GameInfo.Property.ingameLevelupCost.costTable;

    public void InitInfo()
    {
        abilities.Clear();
        PowerUpCoin = GameInfo.Property.startCoin;
        (Score, matchingCombo, rewardBonusRate) = (0, 0, 0);
        (IngameLevel, IngameExp) = (1, 0);
        InitAbilityList();
    }

    public void InitAbilityList()
    {
        foreach (var ability in GameInfo.Property.playerAbilities.list)
            abilList.AddRange(Enumerable.Repeat(ability, ability.stackCount));
    }

    /// <summary>Gains at most one level; what is left over counts towards the next.</summary>
    public void IncreaseExp(int exp, bool bAnimate, float duration)
    {
        if (IsMaxLevelIngame)
            return;
        IngameExp += exp;
        var levelsUp = IngameExp >= IngameLevelUpCost;
        if (levelsUp)
        {
            IngameExp -= IngameLevelUpCost;
            IngameLevel++;
            if (bAnimate)
                qxUtil.DelayCallback(duration, OnLevelUp);
            else
                OnLevelUp();
        }
        UIIngame.Instance!.UpdateIngameLevel(bAnimate, duration, levelsUp);
    }

    /// <summary>Opens the pick, unless there is no fighting left to use it in.</summary>
    public void OnLevelUp()
    {
        if (GameController.IsPVP || !GameInfo.IsPlaying)
            return;
        if (player.waveManager.IsLastWave && player.enemyManager.IsClearEnemy)
            return;
        UIIngame.Instance!.ShowAbilitySelect(null);
        player.waveManager.OnLevelUp();
    }

    public void AddAbility(AbilityBase abil)
    {
        if (abilities.Count(gained => gained.GetType() == abil.GetType()) >= abil.stackCount)
            return;

        var copy = abil.Copy();
        abilities.Add(copy);
        abilList.Remove(abil);
        copy.InitAbility(player, null);
        copy.InitAbilityInfo();

        var id = copy.abilityInfo!.itemId;
        UIIngame.Instance!.ShowAbilityDesc(id, ofRival: !player.IsMe);
        if (GameController.IsMultiPlay && player.IsMe)
            PVPManager.Instance?.SelectAbility(id);
    }

    public void IncreasePowerUpCoin(int amount)
    {
        PowerUpCoin += amount;
        player.board.UpdatePowerStone();
    }

    public void DecreasePowerUpCoin(int amount) => IncreasePowerUpCoin(-Math.Min(amount, PowerUpCoin));

    protected override void OnFrame()
    {
        if (!player.IsPlaying)
            return;
        for (var i = 0; i < abilities.Count; i++)
            abilities[i].OnUpdate(player, null);
    }
}
