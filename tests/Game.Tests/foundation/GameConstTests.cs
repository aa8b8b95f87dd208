/*
 * Checks the values GameConst derives from its static settings: version number, version address,
 * folders, server path, server time and network state. Most tests open a TestWorld, change the
 * engine's App service or the static fields, and read the derived property. Disposing that world
 * resets the fields, so one case does not leak its settings into the next.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class GameConstTests
{
    [Fact]
    public void VersionNumberDropsTheDots() => Assert.Equal(1003, GameConst.nVersion);

    /// <summary>
    /// Both conditions must hold: build type 1 and an address that is not empty. The other three
    /// combinations fall back to the built-in path.
    /// </summary>
    [Theory]
    [InlineData(1, "", false)]
    [InlineData(1, "http://sdk/version.xml", true)]
    [InlineData(0, "http://sdk/version.xml", false)]
    [InlineData(0, "", false)]
    public void VersionPathTakesTheSdkAddressOnlyInReleaseBuildsThatGiveOne(int buildType, string xmlPath, bool usesSdk)
    {
        using var world = new TestWorld();
        GameConst.BuildType = buildType;
        GameConst.xmlPath = xmlPath;
        Assert.Equal(usesSdk ? xmlPath : GameConst.BuiltInVersionPath, GameConst.VersionPath);
        Assert.EndsWith("/nocache/fish/android/exVersion_1.0.0.3.xml", GameConst.BuiltInVersionPath);
    }

    [Fact]
    public void FoldersComeFromTheEngineAndTheResourceRootIsVersioned()
    {
        using var world = new TestWorld();
        world.World.Services.App.PersistentDataPath = "/data/user";
        world.World.Services.App.FilesPath = "/opt/fish/files";
        using var log = new LogCapture();
        // Init has to come after the two App paths are set, since the folders are built from them.
        GameConst.Init();

        // The version is a folder level below the parent, and the paths end in a slash so that
        // names can be appended directly.
        Assert.Equal("/data/user/assetsresources/1.0.0.3/", GameConst.ResourceFolder);
        Assert.Equal("/data/user/assetsresources/", GameConst.ResourceParentFolder);
        Assert.Equal("/data/user/assetsresources/1.0.0.3/databin/", GameConst.dataBinPath);
        Assert.Equal("/opt/fish/files/assetsresources/", GameConst.AppStreamPath);
        Assert.Contains("_inFolder=/opt/fish/files", log.Of(LogLevel.Info));
    }

    [Theory]
    [InlineData(false, "normal-hot")]
    [InlineData(true, "review-hot")]
    public void ServerPathsFollowTheReviewFlag(bool review, string expected)
    {
        using var world = new TestWorld();
        GameConst.ServerVersion = new VersionManagerInfo { Exa_HotPath = "review-hot", Now_HotPath = "normal-hot" };
        GameConst.isUseExamine = review;
        Assert.Equal(expected, GameConst.HotUpdatePath);
    }

    [Fact]
    public void ServerClockIsUnknownUntilSet()
    {
        Assert.Equal(0, GameConst.TimeTick);
        // A tick count of zero maps to the year 1900, not to the year 1 that DateTime itself gives
        // for zero ticks.
        Assert.Equal(new DateTime(1900, 1, 1), GameConst.TimeDate);
    }

    /// <summary>
    /// The third row has both sources answering: the engine reports a connection, yet the
    /// platform's 1 wins and comes back as Sim.
    /// </summary>
    [Theory]
    [InlineData(true, null, NetState.Wifi)]
    [InlineData(false, null, NetState.None)]
    [InlineData(true, 1, NetState.Sim)]
    public void NetworkStateAsksThePlatformWhenBoundElseTheEngine(bool reachable, int? platform, NetState expected)
    {
        using var world = new TestWorld();
        world.World.Services.App.InternetReachable = reachable;
        if (platform is { } answer) GameConst.NetStateQuery = () => answer;
        Assert.Equal(expected, GameConst.GetNet());
    }
}
