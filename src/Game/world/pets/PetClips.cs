/*
 * Builds the pets' animation clips in code, as tracks whose functions give a rotation or position
 * for a time t. PetRig lists DogStates or SealStates once per pet kind and makes each pair an
 * animator state named after its number. Pet sends its enum value as the integer "State", so the
 * numbers here must match Dog.State and Seal.State. Gaits that differ only in pace and size share
 * a helper.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The pets' clips by state value. The dog's parts: "Body", "Head", "Tail" and the legs "LegFL", "LegFR",
/// "LegBL", "LegBR"; the seal's: "Body", "Head", "FlipperL", "FlipperR", "Tail". "" moves the whole model.
/// </summary>
public static class PetClips
{
    /// <summary>
    /// A sine from -1 to 1 that repeats every period seconds: with period 1.6 it is 0 at t = 0, 1
    /// at 0.4 and -1 at 1.2. The period must not be zero.
    /// </summary>
    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);

    /// <summary>
    /// Turn and Move tracks can share a path, as "Body" does in Sit, because they drive different
    /// channels.
    /// </summary>
    private static ClipTrack Turn(string path, Func<float, Vector3> degrees) => new(path, TrackChannel.Rotation, degrees);

    private static ClipTrack Move(string path, Func<float, Vector3> offset) => new(path, TrackChannel.Position, offset);

    /// <summary>Idle 1, Run 2, Sit 3, Swim 4, SwimIdle 5; None 0 stands still.</summary>
    public static IEnumerable<(int, AnimationClip)> DogStates()
    {
        // Idle comes first because PetRig takes the first pair's number as the starting value of
        // "State"; moving None ahead of it would start the dog at 0.
        yield return (1, new AnimationClip("Idle", 1.6f, true,
            Move("Body", t => new Vector3(0f, 0.02f * Wave(t, 1.6f), 0f)),
            Turn("Head", t => new Vector3(0f, 0f, 8f * Wave(t, 3.2f))),
            Turn("Tail", t => new Vector3(0f, 35f * Wave(t, 0.4f), 0f))));
        // No tracks, so this clip drives no part.
        yield return (0, new AnimationClip("None", 1f, true));
        // At t = 0.09, a quarter of the period, LegFL and LegBR are at 45 degrees, LegFR and LegBL
        // at -45, and the body is raised by 0.08.
        yield return (2, DogStride("Run", 0.36f, 45f, 0.08f));
        // The pose is held by functions that ignore t; only the head's roll and the tail's wag
        // vary. The hind legs, head and tail get position offsets as well, to fit the tilted,
        // lowered body.
        yield return (3, new AnimationClip("Sit", 1.2f, true,
            Turn("Body", _ => new Vector3(-28f, 0f, 0f)),
            Move("Body", _ => new Vector3(0f, -0.08f, -0.08f)),
            Turn("LegBL", _ => new Vector3(-80f, 0f, 0f)),
            Turn("LegBR", _ => new Vector3(-80f, 0f, 0f)),
            Move("LegBL", _ => new Vector3(0f, -0.12f, 0.08f)),
            Move("LegBR", _ => new Vector3(0f, -0.12f, 0.08f)),
            Move("Head", _ => new Vector3(0f, 0.08f, -0.06f)),
            Turn("Head", t => new Vector3(-8f, 0f, 10f * Wave(t, 2.4f))),
            Move("Tail", _ => new Vector3(0f, -0.3f, 0f)),
            Turn("Tail", t => new Vector3(40f, 40f * Wave(t, 0.5f), 0f))));
        // Both water states use the same paddle, and SwimIdle is slower and smaller. At a quarter
        // period the front legs reach 50 degrees either way in Swim but 20 in SwimIdle; the back
        // legs get 0.6 of that, 30 and 12.
        yield return (4, DogPaddle("Swim", 0.45f, 50f));
        yield return (5, DogPaddle("SwimIdle", 1.1f, 20f));
    }

    /// <summary>Idle 1, Run 2, Walk 3, Swim 4; None 0 stands still.</summary>
    public static IEnumerable<(int, AnimationClip)> SealStates()
    {
        // The two flippers use opposite signs so that they mirror each other. The head's pitch
        // swings around -10 degrees, between -20 and 0.
        yield return (1, new AnimationClip("Idle", 2f, true,
            Turn("Head", t => new Vector3(-10f + 10f * Wave(t, 2f), 12f * Wave(t, 4f), 0f)),
            Turn("FlipperL", t => new Vector3(0f, 0f, 25f * Wave(t, 1f))),
            Turn("FlipperR", t => new Vector3(0f, 0f, -25f * Wave(t, 1f))),
            Turn("Tail", t => new Vector3(15f * Wave(t, 2f), 0f, 0f))));
        yield return (0, new AnimationClip("None", 1f, true));
        yield return (2, SealGallop("Run", 0.45f, 1f));
        // Strength scales the whole gallop. At t = 0.2 the walk hops 0.12 * 0.6 = 0.072 and rocks
        // the body 7.2 degrees, against 0.12 and 12 at the peak of Run. The hop's negative half is
        // cut to 0, so the model doesn't dip below its base height.
        yield return (3, SealGallop("Walk", 0.8f, 0.6f));
        // The empty path lowers the whole model by 0.3, while the flippers stay swept to opposite
        // sides and only the body and tail sway.
        yield return (4, new AnimationClip("Swim", 0.8f, true,
            Move("", _ => new Vector3(0f, -0.3f, 0f)),
            Turn("Body", t => new Vector3(0f, 10f * Wave(t, 0.8f), 0f)),
            Turn("Tail", t => new Vector3(0f, 40f * Wave(t, 0.8f), 0f)),
            Turn("FlipperL", _ => new Vector3(0f, -40f, 0f)),
            Turn("FlipperR", _ => new Vector3(0f, 40f, 0f))));
    }

    /// <summary>A trot: diagonal legs together, the body bobbing twice a stride, the tail up and wagging.</summary>
    private static AnimationClip DogStride(string name, float period, float swing, float bob) => new(name, period, true,
        Turn("LegFL", t => new Vector3(swing * Wave(t, period), 0f, 0f)),
        Turn("LegBR", t => new Vector3(swing * Wave(t, period), 0f, 0f)),
        Turn("LegFR", t => new Vector3(-swing * Wave(t, period), 0f, 0f)),
        Turn("LegBL", t => new Vector3(-swing * Wave(t, period), 0f, 0f)),
        Move("Body", t => new Vector3(0f, bob * MathF.Abs(Wave(t, period)), 0f)),
        Move("Head", t => new Vector3(0f, bob * MathF.Abs(Wave(t, period)), 0f)),
        Turn("Tail", t => new Vector3(-20f, 30f * Wave(t, period / 2f), 0f)));

    /// <summary>Low in the water with the head up, the legs paddling under the surface.</summary>
    private static AnimationClip DogPaddle(string name, float period, float swing) => new(name, period, true,
        Move("", t => new Vector3(0f, -0.45f + 0.03f * Wave(t, period * 2f), 0f)),
        Turn("Body", _ => new Vector3(-10f, 0f, 0f)),
        Move("Head", _ => new Vector3(0f, 0.1f, 0f)),
        Turn("LegFL", t => new Vector3(swing * Wave(t, period), 0f, 0f)),
        Turn("LegFR", t => new Vector3(-swing * Wave(t, period), 0f, 0f)),
        Turn("LegBL", t => new Vector3(-swing * 0.6f * Wave(t, period), 0f, 0f)),
        Turn("LegBR", t => new Vector3(swing * 0.6f * Wave(t, period), 0f, 0f)),
        Turn("Tail", t => new Vector3(0f, 20f * Wave(t, period), 0f)));

    /// <summary>The seal's hump on land: the body rocks and hops, the front flippers push, the tail lifts.</summary>
    private static AnimationClip SealGallop(string name, float period, float strength) => new(name, period, true,
        Move("", t => new Vector3(0f, 0.12f * strength * MathF.Max(0f, Wave(t, period)), 0f)),
        Turn("Body", t => new Vector3(12f * strength * Wave(t, period), 0f, 0f)),
        Turn("Head", t => new Vector3(-10f * strength * Wave(t, period), 0f, 0f)),
        Turn("FlipperL", t => new Vector3(40f * strength * Wave(t, period), 0f, 0f)),
        Turn("FlipperR", t => new Vector3(40f * strength * Wave(t, period), 0f, 0f)),
        Turn("Tail", t => new Vector3(-25f * strength * Wave(t, period), 0f, 0f)));
}
