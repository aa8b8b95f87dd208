using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// Where things stand on one stage, worked out from its row of the scene table: the tanks in rows in the shop
/// hall, the walls that close off the later tanks, the show hall behind, the shore and the sea with one swim
/// area per fish kind. Land is level-local x -35..5, z -75..5 at height 0; the sea lies east of it.
/// </summary>
public sealed class StagePlan
{
    public const float WaterY = 0f;
    public const float SurfaceY = -0.3f;
    public const float SeabedY = -4.5f;
    public const float ShoreX = 6f;

    public StagePlan(int stage)
    {
        Stage = stage;
        Row = GameTables.Scenes[stage];
        Theme = StageTheme.Of(stage);
    }

    public int Stage { get; }

    public scene Row { get; }

    public StageTheme Theme { get; }

    public IReadOnlyList<int> TankFish => Row.fishUnlock;

    public IReadOnlyList<int> ShowFish => Row.showfish;

    /// <summary>Every kind that swims in this stage's sea: the tank kinds, then the show kinds.</summary>
    public IEnumerable<int> SeaFish => TankFish.Concat(ShowFish);

    public int ViewerPointCount => Stage <= 2 ? 13 : 15;

    public int SecretFish => GameTables.SecretFishOf(Stage);

    /// <summary>Tank i stands in row i / 4, column i % 4 of the hall.</summary>
    public Vector3 TankAt(int index) => new(-29f + index % 4 * 7.5f, 0f, -8f - index / 4 * 13f);

    /// <summary>The kinds behind wall 1 and wall 2: the tanks after the first third, split in two.</summary>
    public (int[] Wall1, int[] Wall2) Hidden()
    {
        var n = TankFish.Count;
        var open = Math.Max(3, n / 3);
        var rest = TankFish.Skip(open).ToArray();
        var half = (rest.Length + 1) / 2;
        return (rest[..half], rest[half..]);
    }

    /// <summary>A wall stands across the hall just before the first tank it hides.</summary>
    public Vector3 WallAt(int firstHidden)
    {
        var index = TankFish.ToList().IndexOf(firstHidden);
        return TankAt(index) + new Vector3(-3.75f, 0f, 0f);
    }

    /// <summary>The swim area of the i-th sea kind: a grid of 12 by 14 boxes over the sea floor.</summary>
    public Vector3 AreaAt(int index) => new(18f + index % 4 * 13f, -2.6f, -8f - index / 4 * 16f - (index % 2) * 4f);

    public static readonly Vector3 AreaSize = new(11f, 1f, 12f);

    public Vector3 PlayerPos => new(-4f, 0f, -16f);

    public Vector3 ShowTankAt => new(-18f, 0f, -63f);

    /// <summary>The desk stands at the west end of the pay queue, which runs east from it along z = -44.</summary>
    public Vector3 CashierAt => new(-27f, 0f, -44f);

    public Vector3 BoatAt => new(16f, SurfaceY, -34f);

    public Vector3 JetAt => new(13f, SurfaceY, -48f);

    /// <summary>The bonus door stands on a rock out in the sea, its entrance facing the shore's far end.</summary>
    public Vector3 CopyDoorAt => new(12f, 0f, -72f);

    public Vector3 WorldDoorAt => new(-16f, 0f, 1.5f);
}

/// <summary>The colours that tell the stages apart: hall floor, trim, awnings and the sand's tint.</summary>
public sealed record StageTheme(Color Floor, Color Trim, Color Awning, Color Sand)
{
    public static StageTheme Of(int stage)
    {
        var hue = 0.55f + stage * 0.13f;
        return new StageTheme(
            Palette.Hsv(0.09f + stage * 0.012f, 0.16f, 0.97f),
            Palette.Hsv(hue + 0.5f, 0.55f, 0.85f),
            Palette.Hsv(hue + 0.5f, 0.7f, 0.95f),
            Palette.Hex(Sands[(stage - 1) % Sands.Length]));
    }

    /// <summary>Golden beach, harbour sand, rocky cove, desert, snow, jungle and the town's pink sand.</summary>
    private static readonly string[] Sands = ["#F4DDA6", "#E8D3A8", "#DCCFB6", "#F0BC8A", "#EEF3F7", "#E2C98F", "#F5D7C8"];
}
