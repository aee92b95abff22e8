/*
 * Records the game's static fields, and objects reached through them, as a list of restoring
 * actions that each Reset replays in order. RememberFields and RememberContent call each other to
 * walk from object to object. Recorded objects are put back in place, so references between them
 * stay valid.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Matchkeep.Tests;

/// <summary>Puts the game's static state back to what a new process has, so that one process can hold many launches.</summary>
public static class Statics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(GameApp).Assembly;
    static readonly List<Action> Restorers = [];
    static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>The first call only takes note of the state, so it must come before anything has run.</summary>
    public static void Reset()
    {
        if (Restorers.Count == 0)
            foreach (var type in Game.GetTypes().Where(IsHandWritten))
                RememberFields(type.GetFields(Declared | BindingFlags.Static), null);
        Restorers.ForEach(restore => restore());
    }

    static bool IsHandWritten(Type type) =>
        !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    static void RememberFields(IEnumerable<FieldInfo> fields, object? owner)
    {
        foreach (var field in fields.Where(field => !field.IsLiteral))
        {
            // Reading a static field runs its type's initialiser first, so this is the initialised
            // value. A readonly field needs no restorer, but its content can change and is
            // followed too.
            var value = field.GetValue(owner);
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(owner, value));
            RememberContent(value);
        }
    }

    static void RememberContent(object? value)
    {
        // Seen compares by reference, which ends cycles and records a shared object once.
        if (value is null or ValueType or string or Delegate || !Seen.Add(value))
            return;

        if (value is Array array)
        {
            var original = (Array)array.Clone();
            Restorers.Add(() => original.CopyTo(array, 0));
        }
        if (value is IEnumerable collection)
        {
            var items = collection.Cast<object>().ToList();
            items.ForEach(RememberContent);
            // What began empty only needs Clear, which sets and dictionaries have too. A list that
            // held a, b and now holds b, c, d is emptied and given a, b again.
            if (items.Count == 0 && value.GetType().GetMethod("Clear", []) is { } clear)
                Restorers.Add(() => clear.Invoke(value, null));
            else if (value is IList { IsFixedSize: false, IsReadOnly: false } list)
                Restorers.Add(() =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                });
        }
        // DeclaredOnly leaves out inherited fields, so each base class is visited in turn until
        // one lies outside the game's assembly.
        for (var type = value.GetType(); type?.Assembly == Game && !type.IsArray; type = type.BaseType)
            RememberFields(type.GetFields(Declared | BindingFlags.Instance), value);
    }
}
