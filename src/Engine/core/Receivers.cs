/*
 * Finds, by reflection, the instance method of a component class with a given name and parameter
 * count. Of keeps the answer by class, name and count, a null for a miss included, so a fruitless
 * search is not repeated either.
 */
using System.Reflection;

namespace Matchkeep.Engine;

/// <summary>Finds the method that a message names, once for each class of component.</summary>
static class Receivers
{
    const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string, int), MethodInfo?> Found = [];

    public static MethodInfo? Of(Type type, string message, int arguments)
    {
        if (!Found.TryGetValue((type, message, arguments), out var method))
            Found[(type, message, arguments)] = method = Search(type, message, arguments);
        return method;
    }

    /// <summary>
    /// Climbs from the class to its bases, so the most derived match wins, and stops at Component,
    /// whose own methods are not looked at.
    /// </summary>
    static MethodInfo? Search(Type type, string message, int arguments) =>
        type == typeof(Component)
            ? null
            : Array.Find(
                type.GetMethods(OwnMethods),
                method => method.Name == message && method.GetParameters().Length == arguments
            ) ?? Search(type.BaseType!, message, arguments);
}
