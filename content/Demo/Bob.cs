/*
 * Moves its object up and down in a sine wave around the position it had at Start, so later moves
 * from elsewhere are overwritten on the next Update.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Demo;

/// <summary>Bobs up and down on the waves.</summary>
internal sealed class Bob : Behaviour
{
    /// <summary>
    /// Greatest offset to either side of the origin, so the full travel is twice this, 0.7 by
    /// default.
    /// </summary>
    [SerializeField] private float height = 0.35f;
    /// <summary>
    /// Radians per second, not cycles: at 2 one full bob takes about 3.14 seconds.
    /// </summary>
    [SerializeField] private float speed = 2f;
    private Vector3 origin;

    protected override void Start() => origin = Transform.Position;

    protected override void Update()
        => Transform.Position = origin + new Vector3(0f, height * MathF.Sin(Time.GameTime * speed), 0f);
}
