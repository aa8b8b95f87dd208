using FishShore.Engine;

namespace FishShore.Demo;

/// <summary>Registers the demo's behaviours by type name, for the content build that stores them and the game that loads them.</summary>
internal static class DemoTypes
{
    public static void Register()
    {
        foreach (var type in new[] { typeof(Bob), typeof(ArrowKeyWalker), typeof(ZoneLight), typeof(CircleSwim), typeof(PressEffect), typeof(ClickCounter) })
            TypeNames.Register(type);
    }
}
