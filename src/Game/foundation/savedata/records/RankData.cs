namespace FishShore.Game;

/// <summary>A fish-leaderboard entry: "Local" for the player, a bot name otherwise.</summary>
public struct RankData : IBoardEntry<RankData>
{
    public string name;
    public int fishes;
    public int multiply;

    public RankData(string name, int fishes, int multiply)
    {
        this.name = name;
        this.fishes = fishes;
        this.multiply = multiply;
    }

    public readonly string Name => name;

    public int Score { readonly get => fishes; set => fishes = value; }

    public int Multiply { readonly get => multiply; set => multiply = value; }

    public static RankData Make(string name, int score, int multiply) => new(name, score, multiply);

    /// <summary>Highest score first.</summary>
    public readonly int CompareTo(RankData other) => other.fishes.CompareTo(fishes);

    /// <summary>A line without its multiplier reads with multiplier 1.</summary>
    public bool FromString(string line) => SavedText.ReadBoardLine(nameof(RankData), line, ref name, ref fishes, ref multiply);

    public override readonly string ToString() => $"{name}|{SavedText.Of(fishes)}|{SavedText.Of(multiply)}";
}
