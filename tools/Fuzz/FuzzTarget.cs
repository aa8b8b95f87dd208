namespace FishShore.Fuzz;

/// <summary>
/// One reader of outside bytes: the good files it is fed damaged copies of, how it reads them, and the exception
/// types that are its documented rejections. Anything else it throws, a hang or a huge allocation is a fault.
/// </summary>
public sealed record FuzzTarget(string Name, IReadOnlyList<byte[]> Seeds, Action<byte[]> Read, IReadOnlyList<Type> Rejections)
{
    /// <summary>Longest a single input may take before it counts as a hang.</summary>
    public static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(10);

    /// <summary>Most a single input may allocate.</summary>
    public const long MaxAllocation = 256L << 20;

    public bool IsRejection(Exception e) => Rejections.Any(t => t.IsInstanceOfType(e));
}
