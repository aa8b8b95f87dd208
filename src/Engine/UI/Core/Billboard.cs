namespace FishShore.Engine.UI;

/// <summary>Turns its object like the camera each late step, so a world-space label faces the view.</summary>
public sealed class Billboard : Behaviour
{
    [SerializeField] private Camera? target;

    /// <summary>The camera to face; the main camera when unset.</summary>
    public Camera? Target { get => target; set => target = value; }

    protected override void LateUpdate()
    {
        var camera = target.Exists() ? target : Camera.Main;
        if (camera != null) Transform.Rotation = camera.Transform.Rotation;
    }
}
