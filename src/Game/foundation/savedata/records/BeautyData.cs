namespace FishShore.Game;

/// <summary>A beauty-leaderboard entry: "Local" for the player, a bot name otherwise.</summary>
public struct BeautyData : IBoardEntry<BeautyData>
{
    public string name;
    public int beauties;
    public int multiply;

    public BeautyData(string name, int beauties, int multiply)
    {
        this.name = name;
        this.beauties = beauties;
        this.multiply = multiply;
    }

    public readonly string Name => name;

    public int Score { readonly get => beauties; set => beauties = value; }

    public int Multiply { readonly get => multiply; set => multiply = value; }

    public static BeautyData Make(string name, int score, int multiply) => new(name, score, multiply);

    /// <summary>Highest score first.</summary>
    public readonly int CompareTo(BeautyData other) => other.beauties.CompareTo(beauties);

    /// <summary>A line without its multiplier reads with multiplier 1.</summary>
    public bool FromString(string line) => SavedText.ReadBoardLine(nameof(BeautyData), line, ref name, ref beauties, ref multiply);

    public override readonly string ToString() => $"{name}|{SavedText.Of(beauties)}|{SavedText.Of(multiply)}";
}
