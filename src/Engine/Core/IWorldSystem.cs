namespace FishShore.Engine;

/// <summary>An engine service stepped by the world in the frame's phases (physics, animation, UI events, ...).</summary>
public interface IWorldSystem
{
    /// <summary>After input is polled, before fixed steps.</summary>
    void OnInput() { }

    /// <summary>After the behaviours' fixed step, once per fixed step.</summary>
    void OnFixedStep() { }

    /// <summary>After the behaviours' per-frame step, before routines.</summary>
    void OnFrame() { }

    /// <summary>After the behaviours' late step.</summary>
    void OnLate() { }
}
