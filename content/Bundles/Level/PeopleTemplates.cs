using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Content;

/// <summary>
/// "prefabs/allpeople": one object whose children are the shared templates the game takes by name: the player,
/// the buying customers and VIPs, the hall viewers, the worker and the boat driver, and the small effects and
/// pickups that travel with them (water spray, feather, gold fish, feed pellet).
/// </summary>
public static class PeopleTemplates
{
    public const string Bundle = "prefabs/allpeople";

    public static void AddTo(BundleSet set)
    {
        SceneLayers.Register();
        var root = ObjectBuilder.Create("allpeople");
        foreach (var child in Build()) child.Transform.SetParent(root.GameObject.Transform, false);
        set.Add(Bundle, "allpeople", root.GameObject);
    }

    private static IEnumerable<GameObject> Build()
    {
        yield return PlayerTemplate.Build();
        yield return Customer("customer", new FigureLook(Palette.Hex("#E8574A"), Palette.Hex("#3B4D7A"), Figures.SkinLight, Palette.Hex("#5A3A22")), varied: true);
        yield return Customer("vip_girl", new FigureLook(Palette.Hex("#F2A7C8"), Palette.Hex("#F6D2B0"), Figures.SkinLight, Palette.Hex("#E0B040"))
            { Skirt = Palette.Hex("#D0408A"), LongHair = true, Hat = Palette.Hex("#FFF4DC") });
        yield return Customer("vip_man", new FigureLook(Palette.Hex("#2D2D3A"), Palette.Hex("#2D2D3A"), Figures.SkinTan, Palette.Hex("#222222"))
            { Hat = Palette.Hex("#1A1A1A") });
        yield return Viewer();
        yield return Worker();
        yield return Figures.Person("BoatPlayer", new FigureLook(Palette.Hex("#FFFFFF"), Palette.Hex("#1F3F7A"), Figures.SkinTan, Palette.Hex("#3A2A1A"))
            { Hat = Palette.Hex("#1F3F7A") }, FigureKind.Customer).GameObject;
        yield return ObjectBuilder.Create("RW_spray").Splash().GameObject;
        yield return ObjectBuilder.Create("Feather").Burst(6, 1.6f, 1.5f, 0.2f, new Color(1f, 1f, 1f, 0.95f), gravity: 0.15f, angle: 80f).GameObject;
        yield return FishModels.Build("fish_76", 76);
        // The aquarium's feed pellet, made ten times larger there.
        yield return ObjectBuilder.Create("food")
            .Child("pellet", p => p.Scale(1.5f).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FFF6E0")))
            .With<foodctrl>()
            .With<TrailRenderer>(t =>
            {
                t.Time = 0.3f;
                t.StartWidth = 8f;
                t.EndWidth = 0f;
                t.StartColor = new Color(1f, 0.9f, 0.6f, 0.8f);
                t.EndColor = new Color(1f, 0.9f, 0.6f, 0f);
            }).GameObject;
    }

    /// <summary>A buying customer: "Top" over the head is where the fish it carries stack.</summary>
    private static GameObject Customer(string name, FigureLook look, bool varied = false)
    {
        var person = Figures.Person(name, look, FigureKind.Customer).Child("Top", t => t.At(0f, 2.2f, 0f));
        if (varied) person.With<FigureOutfit>();
        return person.GameObject;
    }

    /// <summary>A hall viewer of its kind, with the capsule its waypoints' triggers meet.</summary>
    private static GameObject Viewer()
        => Figures.Person("customerViewer", new FigureLook(Palette.Hex("#4FA3E0"), Palette.Hex("#E8D8B0"), Figures.SkinDark, Palette.Hex("#1E1410")),
                FigureKind.Viewer)
            .With<FigureOutfit>()
            .With<ColliderBase>(k => k.type = Type.CustomerViewer)
            .With<CapsuleCollider>(c =>
            {
                c.Radius = 0.35f;
                c.Height = 1.8f;
                c.Center = new Vector3(0f, 0.9f, 0f);
            }).GameObject;

    /// <summary>The shop's worker of its kind, in overalls and a cap.</summary>
    private static GameObject Worker()
        => Figures.Person("worker", new FigureLook(Palette.Hex("#F2B233"), Palette.Hex("#2F6FB0"), Figures.SkinTan, Palette.Hex("#4A3020"))
                { Hat = Palette.Hex("#2F6FB0") }, FigureKind.Customer,
                hips => hips.Child("Apron", a => a.At(0f, 0.25f, 0.17f).Scale(0.42f, 0.5f, 0.04f).Primitive(PrimitiveMesh.Box, Palette.Hex("#2F6FB0"))))
            .With<ColliderBase>(k => k.type = Type.Worker)
            .GameObject;
}
