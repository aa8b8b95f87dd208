using System.Globalization;
using FishShore.Engine;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Players;

/// <summary>
/// The whole game from its entry object on a save past the tutorial, wearing the glass tank, with stage 1's first
/// tank bought and the show tank empty, played with the arrow keys: catch, unload, then bring a show fish to the hall.
/// </summary>
public sealed class ShowHallPlaythroughTests : IDisposable
{
    private readonly StartWorld game = KeyPlay.PastTutorial(s => s.Store.SetInt("CurrentPackStyle", 11));

    public void Dispose() => game.Dispose();

    /// <summary>Holds the key in steps of a tenth of a second until <paramref name="done"/> holds; false when it never does.</summary>
    private bool Walk(string key, Func<bool> done, double seconds)
    {
        for (var held = 0.0; held < seconds; held += 0.1)
        {
            if (done()) return true;
            game.Play("0 key " + key + " down", "0.1 key " + key + " up");
        }
        return done();
    }

    private static int GlassFish(Player player) => player.Objglasspack!.Transform.Children.Count(c => c.GameObject.GetComponent<FishCtrl>() != null);

    [Fact]
    public void The_glass_pack_empties_into_the_tank_and_the_first_show_fish_lets_the_waiting_viewers_into_the_hall()
    {
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins != null && LevelManager.Instance != null && Player.Ins != null, 1200));
        game.Host.RunUntil(() => false, 30);
        var player = Player.Ins!;
        var level = LevelManager.Instance!;
        var data = LocalDataManager.Ins;
        var holder = player.Objglasspack!.Transform.Parent!;
        Assert.True(player.Objglasspack.ActiveSelf, "the glass tank is worn");

        game.Play("0 key Right down", "3 key Right up", "3 key Up down", "4.6 key Up up", "5 key Right down", "5.1 key Right up");
        Assert.True(game.Host.RunUntil(() => data.AllPackFishCount >= player.GetNowPackMax(), 1800), "caught " + data.AllPackFishCount);
        Assert.Equal(4, GlassFish(player));
        Assert.Equal(2.2f, holder.LocalScale.X, 3);

        game.Play("0 key Down down", "1.2 key Down up", "1.2 key Left down", "8 key Left up", "8 key Up down", "8.6 key Up up");
        Assert.Equal(4, level.SceneData.FishCount[0]);
        Assert.Equal(0, GlassFish(player));
        Assert.Equal(1f, holder.LocalScale.X);

        var hall = level.viewers!;
        Assert.True(game.Host.RunUntil(() => hall.GetCunstomerViewerCount() >= 3, 60 * 60), "viewers in line: " + hall.GetCunstomerViewerCount());
        Assert.Equal(0, hall.currentInHallViewer);
        var waiting = hall.CustomerViewer.Take(2).Select(v => v.GetComponent<NpcCustomerViewer>()!).ToList();
        Assert.All(waiting, v => Assert.Equal(-1, v.payPos));

        Assert.True(data.PushFishIn(level.SceneInfo.showfish[0]));
        // Between the last two tanks of the back row and on down to the show tank's front.
        var p = player.Transform;
        Assert.True(Walk(p.Position.X < -10.25f ? "Right" : "Left", () => MathF.Abs(p.Position.X + 10.25f) < 0.3f, 20), "the player did not reach the gap: " + p.Position);
        Assert.True(Walk("Down", () => level.SceneData.GetAllShowNum() > 0, 20), "the show fish did not go in; the player stands at " + p.Position);
        Assert.True(ctrl_main.Ins!.Panel("Pops_new_legendary")!.IsShow(), "the first fish of its kind is announced");

        Assert.Equal(2, hall.currentInHallViewer);
        Assert.All(waiting, v => Assert.True(v.payPos >= 0, "a waiting viewer got no look point"));
        // A look point at the very end of the line is walked to and stays the viewer's last.
        Assert.True(game.Host.RunUntil(() => waiting.All(v => v.pointIndex > v.payPos || v.pointIndex == v.line.Count - 1), 60 * 60),
            "the viewers let in did not walk past their look points: " + string.Join(", ", waiting.Select(v => v.pointIndex + "/" + v.payPos)));
    }
}
