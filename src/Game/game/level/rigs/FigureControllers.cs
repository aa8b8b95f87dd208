using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The animation controllers of the figures, one per kind, built once: a state per value of the integer
/// parameter, entered from any state when the parameter takes that value.
/// </summary>
public static class FigureControllers
{
    public const string PeopleParameter = "State";
    public const string FishParameter = "state";

    /// <summary>The player's high-jump clip, the one a dive style replaces.</summary>
    public const string JumpClip = "jump0";

    private static readonly Dictionary<FigureKind, AnimatorController> Built = new();

    public static AnimatorController For(FigureKind kind)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(kind, out var controller)) Built[kind] = controller = Build(kind);
            return controller;
        }
    }

    /// <summary>The five dive styles, in style order: a plain dive, a somersault, a twist, a high swan dive and a double flip.</summary>
    public static AnimationClip[] JumpClips()
    {
        var p = FigureParts.Player;
        return
        [
            FigureClips.Dive(p, JumpClip, 1.6f, 120f, 1.0f, 0f),
            FigureClips.Dive(p, "jump1", 1.6f, 360f, 1.3f, 0f),
            FigureClips.Dive(p, "jump2", 1.6f, 120f, 1.2f, 360f),
            FigureClips.Dive(p, "jump3", 1.8f, 160f, 2.0f, 0f),
            FigureClips.Dive(p, "jump4", 1.8f, 720f, 1.8f, 0f),
        ];
    }

    private static AnimatorController Build(FigureKind kind) => kind switch
    {
        FigureKind.Player => States(PeopleParameter, PlayerStates()),
        FigureKind.Customer => States(PeopleParameter, CustomerStates(), PeopleBlend),
        FigureKind.Viewer => States(PeopleParameter, ViewerStates(), PeopleBlend),
        FigureKind.Bird => Bird(),
        _ => States(FishParameter, FishStates()),
    };

    /// <summary>A gull: "state" 0 at rest, 1 flying; the trigger "eat" pecks once and goes back to rest.</summary>
    private static AnimatorController Bird()
    {
        var controller = States(FishParameter, [(0, FigureClips.Perch("Rest")), (1, FigureClips.Flap("Fly"))]);
        controller.AddParameter("eat", AnimatorParameterType.Trigger);
        controller.AddState("Eat", FigureClips.Peck("Eat"));
        controller.AddTransition(null, "Eat", AnimatorCondition.When("eat"));
        controller.AddTransition(new AnimatorTransition("Eat", "0", []) { ExitTime = 1f });
        return controller;
    }

    /// <summary>Seconds over which walking people blend from one pose into the next, so walk and stand do not snap.</summary>
    public const float PeopleBlend = 0.2f;

    private static AnimatorController States(string parameter, IEnumerable<(int Value, AnimationClip Clip)> states, float blend = 0f)
    {
        var list = states.ToList();
        // The first state is where the animator starts: the idle one, whatever its value.
        var controller = new AnimatorController().AddParameter(parameter, AnimatorParameterType.Int, list[0].Value);
        foreach (var (value, clip) in list)
        {
            var name = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            controller.AddState(name, clip);
            controller.AddTransition(new AnimatorTransition(null, name, [AnimatorCondition.IntEquals(parameter, value)]) { Duration = blend });
        }
        return controller;
    }

    /// <summary>By player state: idle, running, walking, swimming, floating, jet ski, deep dive, high jump, boat, falling, show, sunglasses.</summary>
    private static IEnumerable<(int, AnimationClip)> PlayerStates()
    {
        var p = FigureParts.Player;
        yield return (1, FigureClips.Idle(p, "Idle"));
        yield return (2, FigureClips.Stride(p, "Running", 0.5f, 55f, 0.12f, 12f));
        yield return (3, FigureClips.Stride(p, "Walking", 0.8f, 30f, 0.06f, 0f));
        yield return (4, FigureClips.Swim(p, "Swim", still: false));
        yield return (5, FigureClips.Swim(p, "SwimIdle", still: true));
        yield return (6, FigureClips.Ride(p, "Jet"));
        yield return (7, FigureClips.Dive(p, "DeepDive", 2f, 160f, 0.5f, 0f));
        yield return (8, JumpClips()[0]);
        yield return (9, FigureClips.Ride(p, "Boat"));
        yield return (10, FigureClips.Fall(p, "Fall"));
        yield return (12, FigureClips.Cheer(p, "Show"));
        yield return (13, FigureClips.Cheer(p, "SunGlass", 1.5f));
    }

    /// <summary>By customer state; the reaction clips carry the names their pause is read by.</summary>
    private static IEnumerable<(int, AnimationClip)> CustomerStates()
    {
        var p = FigureParts.Person;
        yield return (1, FigureClips.Idle(p, "HappyIdle"));
        yield return (0, FigureClips.Idle(p, "None"));
        yield return (2, FigureClips.Stride(p, "Walking", 0.8f, 30f, 0.06f, 0f));
        yield return (3, FigureClips.Stride(p, "Running_customer", 0.5f, 50f, 0.1f, 10f));
        yield return (4, FigureClips.Idle(p, "Wait", 1.2f));
        yield return (5, FigureClips.Look(p, "Looking"));
        yield return (6, FigureClips.Wave(p, "Waving"));
        yield return (7, FigureClips.Thumbs(p, "umbsUpgThumbs"));
        yield return (8, FigureClips.Stride(p, "Running_HU", 0.5f, 50f, 0.1f, 6f, armsUp: true));
        yield return (9, FigureClips.Stride(p, "Walking_HU", 0.8f, 30f, 0.06f, 0f, armsUp: true));
        yield return (10, FigureClips.HoldUp(p, "Idle_HU"));
    }

    private static IEnumerable<(int, AnimationClip)> ViewerStates()
    {
        var p = FigureParts.Person;
        yield return (1, FigureClips.Idle(p, "HappyIdle"));
        yield return (0, FigureClips.Idle(p, "None"));
        yield return (2, FigureClips.Sit(p, "Sit"));
        yield return (3, FigureClips.Stride(p, "Walking", 0.8f, 30f, 0.06f, 0f));
        yield return (4, FigureClips.Clap(p, "clap"));
        yield return (5, FigureClips.Stride(p, "Running_customer", 0.5f, 50f, 0.1f, 10f));
    }

    /// <summary>By fish state: idle, swim, run, die, none (held still), special.</summary>
    private static IEnumerable<(int, AnimationClip)> FishStates()
    {
        yield return (0, FigureClips.FishSwim("Idle", 1.2f, 12f));
        yield return (1, FigureClips.FishSwim("Swim", 0.6f, 30f));
        yield return (2, FigureClips.FishSwim("Run", 0.25f, 40f));
        yield return (3, FigureClips.FishDie("Die"));
        yield return (4, FigureClips.FishSwim("None", 1.5f, 6f));
        yield return (5, FigureClips.FishFlip("Special"));
    }
}
