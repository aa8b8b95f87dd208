namespace FishShore.Engine.UI;

/// <summary>A component that rewrites its object's graphic mesh each time the mesh is built.</summary>
public interface IMeshModifier
{
    void ModifyMesh(VertexHelper vertices);
}

/// <summary>Base of mesh effects: rebuilds the graphic when switched on or off.</summary>
public abstract class BaseMeshEffect : UIBehaviour, IMeshModifier
{
    public Graphic? Graphic => GetComponent<Graphic>();

    public abstract void ModifyMesh(VertexHelper vertices);

    protected override void OnEnable() => Graphic?.SetVerticesDirty();

    protected override void OnDisable() => Graphic?.SetVerticesDirty();
}

/// <summary>A component that can veto hits on its object's graphics (and its children's) at a screen point.</summary>
public interface ICanvasRaycastFilter
{
    bool IsRaycastLocationValid(System.Numerics.Vector2 screenPoint, Camera? eventCamera);
}
