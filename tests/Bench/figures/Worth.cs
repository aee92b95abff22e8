using Matchkeep.Server;

namespace Matchkeep.Bench;

/// <summary>What one weapon or one ability adds to the harm that the starting deck does in the <see cref="Gauntlet"/>.</summary>
/// <param name="least">In percent. It leaves room for the luck of a small sample, which is worth about five.</param>
/// <param name="most">Well short of killing everything.</param>
abstract class Worth(int least, int most) : Figure
{
    const int Runs = 5;

    protected abstract IEnumerable<Contender> ContendersIn(Tables tables);

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        var contenders = ContendersIn(Tables.Load()).ToList();
        var plain = Trials.Sample(Runs, seed => new(Ground.Gauntlet, Loadout.Starting, seed));
        var outcomes = await Trials.FightAsync([plain, .. contenders.Select(one => plain.Select(one.Enter).ToArray())]);

        var harm = outcomes.Select(runs => runs.Average(run => run.Destroyed)).ToList();
        var gains = harm.Skip(1).Select(done => Math.Round(100 * (done / harm[0] - 1)));
        return [.. contenders.Zip(gains).GroupBy(result => result.First.Group, Report)];
    }

    Reading Report(string group, IEnumerable<(Contender Contender, double Gain)> results) =>
        new(
            group,
            string.Join(" ", results.Select(result => $"{result.Contender.Id}:{result.Gain:+0;-0;0}")),
            $"{least} to {most} %",
            results.All(result => result.Gain >= least && result.Gain <= most)
        );

    /// <param name="Enter">Puts it into a trial.</param>
    protected sealed record Contender(string Group, int Id, Func<Trial, Trial> Enter);
}

/// <summary>Each weapon in the place of its class's starting weapon.</summary>
sealed class WeaponWorth() : Worth(least: -15, most: 45)
{
    protected override IEnumerable<Contender> ContendersIn(Tables tables) =>
        tables.Weapons.Select(weapon => new Contender(
            $"Harm added by {(ClassType)weapon.Class} weapons",
            weapon.Id,
            trial => trial with { Deck = trial.Deck.With(weapon) }
        ));
}

/// <summary>Each ability as the only pick, but for the repairs, which do no harm.</summary>
sealed class AbilityWorth() : Worth(least: -5, most: 40)
{
    const int Repairs = 2;

    protected override IEnumerable<Contender> ContendersIn(Tables tables) =>
        tables
            .Abilities.Where(ability => ability.Type != Repairs)
            .Select(ability => new Contender(
                $"Harm added by abilities of type {ability.Type}",
                ability.Id,
                trial => trial with { Ability = ability.Id }
            ));
}
