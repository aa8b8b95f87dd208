/*
 * Taps the options button on a HUD fixture and checks a setting where it lives: in the save data,
 * in the store and in the running engine values. The constructor puts a SoundManager on a
 * temporary global object, so volume changes can be read back, and Dispose resets the shared
 * statics. Open is the common way in and needs a guide step at which the button works. The
 * demonstration panel is tested through the same HUD.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The options panel opened from the HUD's options button and switched by taps; the demonstration panel.</summary>
public sealed class OptionsPanelTests : IDisposable
{
    private const string Panel = "Pops_options/bg/";
    private readonly HudFixture f = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the earlier object for
    /// Dispose to put back.
    /// </summary>
    private readonly GameObject? globalBefore = GameConst.GlobalObj;
    private readonly SoundManager sound;

    public OptionsPanelTests()
    {
        GameConst.GlobalObj = new GameObject("GlobalObj");
        sound = GameConst.GlobalObj.AddComponent<SoundManager>();
        f.Data.dailyRewardClaimed = 1;
        f.Data.CurrentGuideId = 36;
    }

    public void Dispose()
    {
        GameConst.GlobalObj = globalBefore;
        Time.TargetFrameRate = -1;
        f.Dispose();
    }

    private ctrl_options_main Open()
    {
        f.Ui.Driver.Tap(f.At("objSet/BT_Set"));
        f.Frames(30);
        Assert.True(f.Hud.opt_ctrl!.IsShow());
        return f.Hud.opt_ctrl;
    }

    [Theory]
    [InlineData(27, true)]
    [InlineData(28, false)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_options_button_opens_the_panel_except_at_the_two_steps_of_the_feed_button(int step, bool opens)
    {
        f.Data.CurrentGuideId = step;
        f.Ui.Driver.Tap(f.At("objSet/BT_Set"));
        f.Frames(30);
        Assert.Equal(opens, f.Hud.opt_ctrl!.IsShow());
    }

    /// <summary>
    /// A stored 45 matches neither toggle, so both stay off, while a missing value counts as 60.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(60, false, true)]
    [InlineData(30, true, false)]
    [InlineData(45, false, false)]
    public void The_frame_rate_toggles_show_the_stored_rate_and_60_when_none_is_stored(int? stored, bool on30, bool on60)
    {
        if (stored is { } rate) f.Store.SetInt(ctrl_options_main.FrameRateKey, rate);
        var v = Open().mview!;
        Assert.Equal(on30, v.Toggle30!.IsOn);
        Assert.Equal(on60, v.Toggle60!.IsOn);
    }

    [Fact]
    public void After_the_frame_guard_drops_to_30_the_panel_shows_30_and_choosing_60_sets_the_guard_watching_again()
    {
        var game = new GameObject("Game").AddComponent<GameManager>();
        // Disabled, so that the guard runs when the test calls it and not from the manager's own
        // frame updates.
        game.Enabled = false;
        Time.TargetFrameRate = 60;
        DropBySlowFrames(game);
        Assert.Equal(30, Time.TargetFrameRate);

        var v = Open().mview!;
        Assert.True(v.Toggle30!.IsOn);
        Assert.False(v.Toggle60!.IsOn);
        f.Ui.Driver.Tap(f.At(Panel + "Togroup/Toggle60"));
        f.Frames(2);
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Equal(60, f.Store.GetInt(ctrl_options_main.FrameRateKey, -1));

        // A second drop to 30 shows that choosing 60 made the guard active again; the lowered rate
        // is stored too.
        DropBySlowFrames(game);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.Equal(30, f.Store.GetInt(ctrl_options_main.FrameRateKey, -1));
    }

    /// <summary>A sampled second of slow frames, judged on the first frame after it.</summary>
    private void DropBySlowFrames(GameManager game)
    {
        // Waits out the first second of a ten-second stretch of real time: at 20.4 s the remainder
        // is 0.4 and frames go on, at 21.0 s it is 1 and the wait ends. The three samples of 0.05
        // s then stand for 20 frames a second.
        f.Ui.Host.RunUntil(() => Time.RealtimeSinceStartup % 10f >= 1f, 700);
        game.frameTimeList.AddRange([0.05f, 0.05f, 0.05f]);
        game.GuardFrameRate();
    }

    [Theory]
    [InlineData("music/Button_music", Options.MUSIC, 0f, 1f)]
    [InlineData("sound/Button_sound", Options.SOUND, 1f, 0f)]
    [InlineData("vibration/Button_vibration", Options.VIBRATION, 1f, 1f)]
    public void A_switch_flips_its_option_and_only_music_and_sound_change_a_volume_at_once(string button, int option, float music, float effects)
    {
        Open();
        Assert.True(f.Data.HasOption(option));

        f.Ui.Driver.Tap(f.At(Panel + button));
        f.Frames(2);

        Assert.False(f.Data.HasOption(option));
        Assert.Equal(f.Data.Option, f.Store.GetInt("Option", -1));
        Assert.Equal(music, sound.m_fMusicVolume);
        Assert.Equal(effects, sound.m_fSoundVolume);
        var off = option switch { Options.MUSIC => "options_3", Options.SOUND => "options_5", _ => "options_7" };
        Assert.Equal(off, f.Ui.Driver.SpriteName(f.At(Panel + button)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void The_demonstration_panel_shows_only_the_picture_asked_for_whole_and_any_other_index_shows_none(int index)
    {
        var temp = f.Hud.uitemp!;
        f.Hud.ShowTempUI(index);
        f.Frames(2);
        Assert.True(temp.GameObject.ActiveSelf);
        // Checks the alpha of the image parts, inactive ones too. An index of PictureCount or more
        // equals no i, so the pictures are then all expected at 0.
        for (var i = 0; i < ctrl_temp_main.PictureCount; i++)
            Assert.All(temp.bgs[i]!.GameObject.GetComponentsInChildren<FishShore.Engine.UI.Image>(true), part => Assert.Equal(i == index ? 1f : 0f, part.Color.A));

        f.Ui.Driver.Tap(f.At("Pops_temp/BT_Close"));
        f.Frames(2);
        Assert.False(temp.GameObject.ActiveSelf);
    }
}
