namespace FishShore.Engine;

/// <summary>Feeds devices into the input state once per frame (a window's devices, or a script).</summary>
public interface IInputSource
{
    void Poll(InputState state, GameTime time);
}
