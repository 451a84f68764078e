using System.Reflection;

namespace Zelvoria.Engine;

/// <summary>
/// How the Java side answers the game: a message to a receiver object, found by its name, naming a method that takes
/// one text (or nothing). Replies arrive at the start of the next frame, as they would come through the engine from
/// the phone's own thread. A reply whose receiver has no active object of that name is lost, as on a phone.
/// </summary>
public static class JavaReplies
{
    private const BindingFlags Receivers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Sends <paramref name="method"/> with <paramref name="argument"/> to the object named
    /// <paramref name="receiver"/>, at the start of the next frame.</summary>
    public static void Reply(this JavaBridge bridge, string receiver, string method, string argument = "") =>
        App.Host.Loop.Post(() => SendMessage(receiver, method, argument));

    /// <summary>
    /// Calls <paramref name="method"/> on every enabled behaviour of the active object named
    /// <paramref name="objectName"/> that has it. Returns whether any received it; an exception it throws is logged.
    /// </summary>
    public static bool SendMessage(string objectName, string method, string argument)
    {
        if (App.World.Find(objectName) is not { } target)
        {
            App.Log.Info($"[Java] no receiver named {objectName} for {method}");
            return false;
        }
        bool isReceived = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is Behaviour { IsActiveAndEnabled: true } && Deliver(component, method, argument))
                isReceived = true;
        }
        if (!isReceived)
            App.Log.Info($"[Java] {objectName} has no method {method}");
        return isReceived;
    }

    private static bool Deliver(Component receiver, string method, string argument)
    {
        var found = FindMethod(receiver.GetType(), method);
        if (found is null)
            return false;
        try
        {
            found.Invoke(receiver, found.GetParameters().Length == 1 ? [argument] : []);
        }
        catch (TargetInvocationException thrown)
        {
            App.Log.Exception(thrown.InnerException ?? thrown);
        }
        return true;
    }

    private static MethodInfo? FindMethod(Type type, string method)
    {
        foreach (var candidate in type.GetMethods(Receivers))
        {
            if (candidate.Name != method)
                continue;
            var parameters = candidate.GetParameters();
            if (parameters.Length == 0 || (parameters.Length == 1 && parameters[0].ParameterType == typeof(string)))
                return candidate;
        }
        return null;
    }
}
