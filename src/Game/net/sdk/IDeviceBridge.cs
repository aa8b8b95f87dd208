namespace FishShore.Game;

/// <summary>
/// The bridge to the phone side: methods of the current activity (where the channel SDK lives) and of the
/// game's device-tools object, called by name. Activity answers to asynchronous calls come back later as
/// texts sent to the receiver object "platcallback".
/// </summary>
public interface IDeviceBridge
{
    /// <summary>Calls a method of the activity; the result is null for methods without one. May throw.</summary>
    object? CallActivity(string method, params object[] args);

    /// <summary>Calls a method of the device-tools object with no arguments.</summary>
    object? CallTools(string method);
}

/// <summary>The bridge of this run: the desktop device unless a host sets another.</summary>
public static class DeviceBridge
{
    private static IDeviceBridge? current;

    public static IDeviceBridge Current
    {
        get => current ??= new DesktopDevice();
        set => current = value;
    }
}
