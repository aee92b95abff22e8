namespace Matchkeep.Bench;

/// <summary>What one weapon or one ability adds to the harm that the starting deck does in the <see cref="Gauntlet"/>.</summary>
abstract class Worth : Figure
{
    const int Runs = 4;

    /// <summary>The least and the most that one of them may add, in percent.</summary>
    protected abstract (int Least, int Most) Range { get; }

    /// <summary>Each contender's group, its id, and how it changes a trial.</summary>
    protected abstract IEnumerable<(string Group, int Id, Func<Trial, Trial> Enter)> Contenders { get; }

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        var contenders = Contenders.ToList();
        var outcomes = await Trials.FightAsync([
            Trials.Sample(4 * Runs, Plain),
            .. contenders.Select(contender => Trials.Sample(Runs, seed => contender.Enter(Plain(seed)))),
        ]);

        var harm = outcomes.Select(runs => runs.Average(run => run.Destroyed)).ToList();
        return
        [
            .. contenders
                .Select(
                    (contender, i) =>
                        (contender.Group, contender.Id, Gain: Math.Round(100 * (harm[i + 1] / harm[0] - 1)))
                )
                .GroupBy(result => result.Group)
                .Select(group => new Reading(
                    group.Key,
                    string.Join(" ", group.Select(result => $"{result.Id}:{result.Gain:+0;-0;0}")),
                    $"{Range.Least} to {Range.Most} %",
                    group.All(result => result.Gain >= Range.Least && result.Gain <= Range.Most)
                )),
        ];
    }

    static Trial Plain(int seed) => new(Ground.Gauntlet, Loadout.Starting, seed);
}

sealed class WeaponWorth : Worth
{
    protected override (int, int) Range => (-25, 100);

    protected override IEnumerable<(string, int, Func<Trial, Trial>)> Contenders =>
        Server
            .Tables.Load()
            .Weapons.Select<Server.WeaponRow, (string, int, Func<Trial, Trial>)>(weapon =>
                (
                    $"Harm by {(ClassType)weapon.Class} weapon",
                    weapon.Id,
                    trial => trial with { Deck = trial.Deck.With(weapon) }
                )
            );
}

sealed class AbilityWorth : Worth
{
    protected override (int, int) Range => (-10, 60);

    protected override IEnumerable<(string, int, Func<Trial, Trial>)> Contenders =>
        Server
            .Tables.Load()
            .Abilities.Select<Server.AbilityRow, (string, int, Func<Trial, Trial>)>(ability =>
                ($"Harm by ability of type {ability.Type}", ability.Id, trial => trial with { Ability = ability.Id })
            );
}
