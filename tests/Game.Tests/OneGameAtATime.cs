using Matchkeep.Tests;

[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
[assembly: AssemblyFixture(typeof(OneGameAtATime))]

namespace Matchkeep.Tests;

/// <summary>The game's state is static: its tests take turns, and its state at launch is noted before the first.</summary>
public sealed class OneGameAtATime
{
    public OneGameAtATime() => Statics.Reset();
}
