/*
 * Keeps components in static lists, by class and by the updates their class overrides, and drives
 * their callbacks from there. Nodes enrol a component when it first becomes active, and
 * RefreshState queues it for its start when it is shown. Each update phase starts the newcomers
 * before it walks its list. Destruction is only queued by Condemn; DestroyCondemned carries it out
 * and then sweeps the lists.
 */
using System.Reflection;

namespace Matchkeep.Engine;

/// <summary>The roll of components that have been active, and the calls made on them each frame.</summary>
static class Lifecycle
{
    /// <summary>The live components of one class, and the per-frame lists that the class asks to be on.</summary>
    sealed record Kind(Type Type, List<Component>[] Phases)
    {
        public List<Component> Members { get; } = [];
    }

    /// <summary>Which kinds are a <typeparamref name="T"/>, worked out once for each.</summary>
    static class KindsOf<T>
    {
        /// <summary>
        /// Each T has its own pair of these fields. Examined counts the entries of Kinds already
        /// tested, which holds only while Kinds is appended to and never reordered.
        /// </summary>
        public static readonly List<Kind> Matching = [];
        public static int Examined;
    }

    // Each list keeps the order in which its components were first activated.
    static readonly List<Component> FixedSteppers = [];
    static readonly List<Component> Updaters = [];
    static readonly List<Component> LateUpdaters = [];
    static readonly List<Component> AwaitingStart = [];
    static readonly List<Entity> Condemned = [];
    static readonly OrderedDictionary<Type, Kind> Kinds = [];

    /// <summary>A stack of the components whose nodes are being switched on or off; nested switches share it.</summary>
    public static List<Component> Changed { get; } = [];

    public static void Enrol(Component component)
    {
        // A component that is activated again keeps its first place and is not listed twice.
        if (component.IsEnrolled)
            return;
        component.IsEnrolled = true;
        var kind = KindOf(component.GetType());
        kind.Members.Add(component);
        foreach (var phase in kind.Phases)
            phase.Add(component);
    }

    /// <summary>
    /// One that is hidden and shown again before its start is queued twice; StartNewcomers skips
    /// the repeat.
    /// </summary>
    public static void AwaitStart(Component component) => AwaitingStart.Add(component);

    public static void Condemn(Entity entity) => Condemned.Add(entity);

    public static void StartNewcomers()
    {
        // The count is read afresh on each pass, so components shown by an OnStarted are started
        // in this same loop.
        for (var index = 0; index < AwaitingStart.Count; index++)
        {
            var component = AwaitingStart[index];
            // One hidden before its start can be dropped here, because RefreshState queues it
            // again when it is next shown.
            if (component.IsStarted || !component.IsShown)
                continue;
            component.IsStarted = true;
            component.Call(Callback.Started);
        }
        AwaitingStart.Clear();
    }

    public static void RunFixedStep() => Run(FixedSteppers, Callback.FixedStep);

    public static void RunFrame() => Run(Updaters, Callback.Frame);

    public static void RunLateFrame() => Run(LateUpdaters, Callback.LateFrame);

    public static void Broadcast(Callback callback)
    {
        // FindAll returns a new list, so a callback may enrol components without disturbing this
        // loop. Disabled components on active nodes are called too.
        foreach (var component in FindAll<Component>())
            component.Call(callback);
    }

    public static void DestroyCondemned()
    {
        if (Condemned.Count == 0)
            return;
        // OnHidden and OnDestroyed may condemn more entities, which this loop then reaches. An
        // entity condemned twice is harmless, since DestroyNow returns at once the second time.
        for (var index = 0; index < Condemned.Count; index++)
        {
            (Condemned[index] as Node)?.DestroyNow();
            (Condemned[index] as Component)?.DestroyNow();
        }
        Condemned.Clear();

        Sweep(FixedSteppers);
        Sweep(Updaters);
        Sweep(LateUpdaters);
        foreach (var kind in Kinds)
            Sweep(kind.Value.Members);
    }

    public static T? Find<T>()
        where T : class
    {
        // The order is by class first, then by activation within a class, so the result need not
        // be the earliest activated match.
        foreach (var kind in KindsMatching<T>())
        foreach (var component in kind.Members)
            if (IsFindable(component))
                return component as T;
        return null;
    }

    public static List<T> FindAll<T>() =>
        [.. KindsMatching<T>().SelectMany(kind => kind.Members).Where(IsFindable).Cast<T>()];

    static bool IsFindable(Component component) => !component.IsDestroyed && component.Node.IsActiveInScene;

    static void Run(List<Component> phase, Callback callback)
    {
        StartNewcomers();
        // The count is fixed beforehand, so components enrolled by a callback wait for the next
        // run. The flags are read at each turn, so one hidden by an earlier callback is skipped.
        for (int index = 0, count = phase.Count; index < count; index++)
            if (phase[index] is { IsShown: true, IsStarted: true } component)
                component.Call(callback);
    }

    static void Sweep(List<Component> components) => components.RemoveAll(static component => component.IsDestroyed);

    static List<Kind> KindsMatching<T>()
    {
        // With 10 kinds and Examined at 8, only indexes 8 and 9 are tested; a repeated search
        // tests none.
        for (; KindsOf<T>.Examined < Kinds.Count; KindsOf<T>.Examined++)
            if (Kinds.GetAt(KindsOf<T>.Examined).Value is var kind && kind.Type.IsAssignableTo(typeof(T)))
                KindsOf<T>.Matching.Add(kind);
        return KindsOf<T>.Matching;
    }

    static Kind KindOf(Type type)
    {
        if (!Kinds.TryGetValue(type, out var kind))
            Kinds[type] = kind = new(type, PhasesOf(type));
        return kind;
    }

    /// <summary>
    /// A class that overrides none of the three methods joins no list and costs nothing per frame.
    /// The names are looked up by reflection, so they must change together with the methods in
    /// Component.
    /// </summary>
    static List<Component>[] PhasesOf(Type type)
    {
        (string Method, List<Component> List)[] phases =
        [
            ("OnFixedStep", FixedSteppers),
            ("OnFrame", Updaters),
            ("OnLateFrame", LateUpdaters),
        ];
        return [.. phases.Where(phase => Overrides(phase.Method)).Select(phase => phase.List)];

        // GetMethod finds the most derived override, whose declaring type is Component only if no
        // subclass overrides it.
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
    }
}
