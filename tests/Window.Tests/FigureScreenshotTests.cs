/*
 * Builds people and fish from the content bundle, stands them in rows before a camera and reads
 * single pixels of the drawn frame to judge how they look. Each test makes its World first, then
 * takes a loader from Loader, places the models and calls Camera for the light and the view.
 * WindowShot.Run draws a few frames and hands the checks a shot, whose pixel coordinates are the
 * ones WorldToScreenPoint returns. The picture is saved before the checks, so a failed run still
 * leaves it to look at.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;

namespace FishShore.Window.Tests;

/// <summary>
/// The people and the fish as built, close up in a row: every person has a face (dark eyes on the skin), and
/// neighbouring fish kinds differ. The pictures stay under the temp folder ("fishshore-people.png",
/// "fishshore-fish.png") to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FigureScreenshotTests
{
    /// <summary>
    /// These are names of children of the "prefabs/allpeople" prefab. Their order sets the places
    /// in the row and matches the heads list by index, which the failure message relies on.
    /// </summary>
    private static readonly string[] People = ["player", "customer", "vip_girl", "vip_man", "customerViewer", "worker"];

    [WindowFact]
    public void Every_person_shows_eyes_on_its_face()
    {
        var world = new World();
        var loader = Loader(world);
        var people = loader.Load<GameObject>("prefabs/allpeople")!;
        var heads = new List<Transform>();
        for (var i = 0; i < People.Length; i++)
        {
            var person = EngineObject.Instantiate(people.Transform.Find(People[i])!.GameObject);
            // Subtracting half of the last index centres the row: six people stand from x = -3.25
            // to 3.25 in steps of 1.3.
            person.Transform.Position = new Vector3((i - (People.Length - 1) / 2f) * 1.3f, 0f, 0f);
            // The camera stands on the negative z side, so a half turn brings the faces towards
            // it.
            person.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            heads.Add(Find(person.Transform, "Head")!);
        }
        var camera = Camera(new Vector3(0f, 1.4f, 0f), 6.5f);
        WindowShot.Run(world, shot =>
        {
            shot.Save(Path.Combine(Path.GetTempPath(), "fishshore-people.png"));
            for (var i = 0; i < heads.Count; i++)
            {
                var eye = Find(heads[i], "EyeL")!;
                // The point lies 0.02 in front of the eye along its own forward axis, which
                // follows the half turn given to the person.
                var at = camera.WorldToScreenPoint(eye.Position + eye.Forward * 0.02f);
                var seen = shot.Pixel((int)at.X, (int)at.Y);
                Assert.True(seen.R + seen.G + seen.B < 1.2f, $"{People[i]}: no dark eye where the face should be, found {seen}");
            }
        }, frames: 10);
    }

    [WindowFact]
    public void Neighbouring_fish_kinds_look_different()
    {
        var world = new World();
        var loader = Loader(world);
        var ids = Enumerable.Range(1, 12).ToArray();
        var fish = new List<GameObject>();
        for (var i = 0; i < ids.Length; i++)
        {
            var f = EngineObject.Instantiate(loader.Load<GameObject>($"fish/fish_{ids[i]:00}")!);
            // The integer division picks the row and the remainder the column: fish 7 has i = 6,
            // so it starts the second row at x = -4, y = -0.7.
            f.Transform.Position = new Vector3((i % 6 - 2.5f) * 1.6f, i / 6 * -1.4f + 0.7f, 0f);
            f.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            fish.Add(f);
        }
        var camera = Camera(Vector3.Zero, 8f);
        WindowShot.Run(world, shot =>
        {
            shot.Save(Path.Combine(Path.GetTempPath(), "fishshore-fish.png"));
            // Neighbours go by id, not by place: fish 6 ends the first row and is still compared
            // with fish 7, which starts the second.
            for (var i = 0; i + 1 < fish.Count; i++)
            {
                var a = Colour(shot, camera, fish[i]);
                var b = Colour(shot, camera, fish[i + 1]);
                // The three channel differences are added up, so 0.1 + 0.03 + 0.01 = 0.14 still
                // counts as alike.
                var d = MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
                Assert.True(d > 0.15f, $"fish {ids[i]} and {ids[i + 1]} read alike: {a} and {b}");
            }
        }, frames: 5);
    }

    private static Color Colour(WindowShot shot, Camera camera, GameObject fish)
    {
        var at = camera.WorldToScreenPoint(fish.Transform.Position);
        return shot.Pixel((int)at.X, (int)at.Y);
    }

    private static BundleLoader Loader(World world)
    {
        TypeNames.RegisterAssembly(typeof(FigureRig).Assembly);
        return new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
    }

    private static Camera Camera(Vector3 look, float distance)
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(40f, 20f, 0f);
        sun.Intensity = 0.7f;
        sun.Ambient = new Color(0.5f, 0.5f, 0.55f);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.FromBytes(140, 199, 242, 255);
        camera.FieldOfView = 45f;
        camera.Transform.LocalEulerAngles = new Vector3(8f, 0f, 0f);
        // The angles must be set before this line, because Forward is read from them. Stepping
        // back along it keeps the look point in the middle of the picture.
        camera.Transform.Position = look - camera.Transform.Forward * distance;
        return camera;
    }

    /// <summary>
    /// Searches depth first, the root itself included, and returns the first match, or null when no
    /// name fits.
    /// </summary>
    private static Transform? Find(Transform root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }
}
