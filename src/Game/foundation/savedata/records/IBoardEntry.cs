namespace FishShore.Game;

/// <summary>An entry of one of the two leaderboards, so both boards share their operations.</summary>
public interface IBoardEntry<T> : ISavedRecord, IComparable<T> where T : struct, IBoardEntry<T>
{
    string Name { get; }

    int Score { get; set; }

    int Multiply { get; set; }

    static abstract T Make(string name, int score, int multiply);
}
