using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The coin that flies from the player into a tank or a wall being paid for: feedback only.</summary>
public static class CoinFlight
{
    private const float FlightTime = 0.3f;
    private const float FlightHeight = 3f;

    /// <summary>A clone of the game manager's cash template arcs from the player's centre to <paramref name="to"/>, turning, and is gone after 0.31 s.</summary>
    public static void FromPlayer(Vector3 to)
    {
        var template = GameManager.Ins?.Pre_Cash;
        var player = Player.Ins;
        if (template == null || player == null) return;
        var from = player.center != null ? player.center.Position : player.Transform.Position;
        var coin = EngineObject.Instantiate(template, from, Quaternion.Identity);
        var arc = TweenPosition.BeginParabola(coin, FlightTime, to, FlightHeight);
        if (arc != null) arc.method = UITweener.Method.Parab;
        TweenRotation.Begin(coin, FlightTime, new Vector3(0f, Rand.Range(-180, 180), 0f));
        EngineObject.Destroy(coin, FlightTime + 0.01f);
    }

    /// <summary>The player stands idle: paying in at a tank or wall goes on only then.</summary>
    public static bool PlayerIdle => Player.Ins?.NowAnimState == AnimState.Idle;
}
