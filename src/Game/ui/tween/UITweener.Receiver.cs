using System.Reflection;
using FishShore.Engine;

namespace FishShore.Game;

public abstract partial class UITweener
{
    /// <summary>Receives the message <see cref="callWhenFinished"/> when the tween finishes.</summary>
    [NonSerialized] public GameObject? eventReceiver;

    /// <summary>The name of the method called, with this tween, on every component of <see cref="eventReceiver"/> that has one.</summary>
    [NonSerialized] public string? callWhenFinished;

    private const BindingFlags ReceiverMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>Calls the named method on each component of the receiver that has it; a receiver without one is no error.</summary>
    private void SendFinishedMessage()
    {
        if (eventReceiver is not { IsDestroyed: false } receiver || string.IsNullOrEmpty(callWhenFinished)) return;
        foreach (var component in receiver.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var method = ReceiverMethod(component.GetType(), callWhenFinished);
            if (method == null) continue;
            try
            {
                method.Invoke(component, method.GetParameters().Length == 0 ? null : [this]);
            }
            catch (TargetInvocationException e)
            {
                Log.Error("tween finished message " + callWhenFinished + " failed: " + e.InnerException);
            }
        }
    }

    /// <summary>A method of that name taking nothing or a tween.</summary>
    private MethodInfo? ReceiverMethod(Type type, string name)
    {
        foreach (var method in type.GetMethods(ReceiverMethods))
        {
            if (method.Name != name || method.IsGenericMethodDefinition) continue;
            var parameters = method.GetParameters();
            if (parameters.Length == 0 || parameters.Length == 1 && parameters[0].ParameterType.IsInstanceOfType(this)) return method;
        }
        return null;
    }
}
