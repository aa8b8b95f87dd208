using System.Collections.Concurrent;
using System.Reflection;

namespace FishShore.Engine;

/// <summary>The per-frame steps a behaviour type gives a body of its own; the world calls only those.</summary>
[Flags]
internal enum BehaviourSteps
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

/// <summary>Finds, once per type, which of <see cref="Behaviour"/>'s empty steps the type overrides.</summary>
internal static class BehaviourStepsOf
{
    private static readonly ConcurrentDictionary<Type, BehaviourSteps> Known = new();

    public static BehaviourSteps Type(Type type) => Known.GetOrAdd(type, static t =>
        (Overrides(t, "Update") ? BehaviourSteps.Update : 0)
        | (Overrides(t, "FixedUpdate") ? BehaviourSteps.FixedUpdate : 0)
        | (Overrides(t, "LateUpdate") ? BehaviourSteps.LateUpdate : 0));

    /// <summary>Whether a class between <paramref name="type"/> and <see cref="Behaviour"/> overrides the step.</summary>
    private static bool Overrides(Type type, string step)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(declared))
                if (method.Name == step && method.GetParameters().Length == 0 && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                    return true;
        }
        return false;
    }
}
