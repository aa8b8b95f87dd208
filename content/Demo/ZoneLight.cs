using FishShore.Engine;

namespace FishShore.Demo;

/// <summary>Tints the zone while something with a body stands in it, and gives it back its own colour when it is empty.</summary>
internal sealed class ZoneLight : Behaviour
{
    [SerializeField] private Color lit = Color.White;
    private Color idle;
    private int inside;

    public Color Lit { get => lit; set => lit = value; }

    protected override void Awake() => idle = GetComponent<MeshRenderer>()!.Color;

    protected override void OnTriggerEnter(Collider other) => Tint(++inside);

    protected override void OnTriggerExit(Collider other) => Tint(--inside);

    private void Tint(int count) => GetComponent<MeshRenderer>()!.Color = count > 0 ? lit : idle;
}
