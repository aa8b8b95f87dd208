/*
 * Runs the sign coroutine of LevelManager against simulated time and checks the icon, scale and
 * active flag at chosen moments. The constructor prepares stage 1 and an atlas that answers any
 * name; each test then sets the player level, builds a sign with Sign(), starts the coroutine and
 * advances it with level.Run. Run times add up within a test, so each check depends on the ones
 * before it.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Level;

/// <summary>The signs over the upgrade shops: which icon shows when, and when they stay away.</summary>
public sealed class UpdateSignTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;

    public UpdateSignTests()
    {
        manager = level.Stage(1);
        FoundationServices.GeneralAtlas = () => new NamedAtlas();
    }

    public void Dispose()
    {
        // The atlas source is reached through the type and outlives this instance, so it is put
        // back to one that yields null.
        FoundationServices.GeneralAtlas = () => null;
        level.Dispose();
    }

    [Fact]
    public void From_player_level_four_the_sign_pops_up_with_the_next_icon_for_seven_seconds_then_shrinks_for_five()
    {
        LevelFixture.Data.PlayerLevel = 4;
        var (sign, icon) = Sign();
        manager.StartCoroutine(manager.UpdateUIAnimation(sign, ["ad_3", "ad_40", "ad_56"]));

        // One cycle lasts 12 seconds, 7 shown and 5 shrunk, and the checks fall at 0.5, 7.5, 12.5
        // and 24.5 seconds. At level 4 the icons come from index 1, then 2, then wrap to 0.
        level.Run(0.5f);
        Assert.Equal("ad_40", icon.Sprite?.Name);
        Assert.Equal(1f, sign.Transform.LocalScale.X, 3);
        level.Run(7f);
        Assert.Equal(0f, sign.Transform.LocalScale.X, 3);
        // Shrinking works through the scale alone: the object stays active between two icons.
        Assert.True(sign.ActiveSelf);
        level.Run(5f);
        Assert.Equal("ad_56", icon.Sprite?.Name);
        Assert.Equal(1f, sign.Transform.LocalScale.X, 3);
        level.Run(12f);
        Assert.Equal("ad_3", icon.Sprite?.Name);
    }

    [Fact]
    public void Below_player_level_four_the_sign_stays_hidden()
    {
        LevelFixture.Data.PlayerLevel = 3;
        var (sign, icon) = Sign();
        manager.StartCoroutine(manager.UpdateUIAnimation(sign, ["UI_RVs_1", "UI_RVs_2"]));

        level.Run(0.5f);
        Assert.False(sign.ActiveSelf);
        level.Run(12f);
        Assert.False(sign.ActiveSelf);
        Assert.Null(icon.Sprite);
    }

    [Fact]
    public void A_destroyed_sign_ends_its_routine()
    {
        LevelFixture.Data.PlayerLevel = 5;
        var (sign, _) = Sign();
        manager.StartCoroutine(manager.UpdateUIAnimation(sign, ["ad_3"]));
        level.Run(0.5f);
        EngineObject.Destroy(sign);
        level.Run(13f);
        Assert.False(sign.Exists());
    }

    /// <summary>A sign shaped like the HUD's template: its icon is the third child.</summary>
    private static (GameObject Sign, Image Icon) Sign()
    {
        var sign = UiObjects.Create(LevelManager.UpdateSign).GameObject;
        UiObjects.Create<Image>("Image_ring", sign.Transform);
        UiObjects.Create<Image>("Image_bg", sign.Transform);
        var icon = UiObjects.Create<Image>("Image_icon", sign.Transform);
        sign.Transform.LocalScale = Vector3.One;
        return (sign, icon);
    }

    private sealed class NamedAtlas : ISpriteAtlas
    {
        /// <summary>
        /// The sprite carries the requested name, which lets a test tell which icon was asked for.
        /// </summary>
        public Sprite? GetSprite(string name) => new(new Texture2D(1, 1), new RectF(0, 0, 1, 1)) { Name = name };
    }
}
