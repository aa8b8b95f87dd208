namespace FishShore.Game;

/// <summary>A saved record: <c>ToString</c> joins its fields with "|", <see cref="FromString"/> reads them back.</summary>
public interface ISavedRecord
{
    /// <summary>
    /// Sets the fields from a line in order. On a bad line the failure is logged, the fields read so far
    /// keep their new values and the rest stay as they were; the result tells whether the line read.
    /// </summary>
    bool FromString(string line);
}
