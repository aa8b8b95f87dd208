/*
 * Tests Token and the static TokenSystem that holds received tokens by id and advances them in
 * Update. A token made locally stays invalid and ignores Run, Pause and Stop; one taken in by
 * RecvMsg counts. The map is static, so it is cleared after each test.
 */
using FishShore.Game;

namespace FishShore.Game.Tests.Net;

public sealed class TokenTests : IDisposable
{
    public void Dispose() => TokenSystem.m_TokenMap.Clear();

    [Fact]
    public void ANewTokenIsInvalidAndOnlyAReceivedCopyRuns()
    {
        var token = new Token(300);
        // The id is kept as one byte: 300 - 256 = 44.
        Assert.Equal((44, -1, true), (token.GetID(), token.GetSeatNo(), token.IsInvalid()));
        token.Run();
        token.Pause();
        token.Stop();
        Assert.True(token.IsInvalid());
        Assert.False(token.IsDirty());
    }

    [Fact]
    public void AReceivedRunningTokenCountsPastItsLengthAndKeepsRunning()
    {
        TokenSystem.RecvMsg([Running(3, len: 5, passed: 4)]);
        TokenSystem.Update(2);
        var token = TokenSystem.GetToken(3)!;
        // 4 + 2 = 6 passes the length of 5; the time is not capped and the token does not stop by
        // itself.
        Assert.Equal(6, token.m_fPassTime);
        Assert.False(token.CheckTimer());
        Assert.True(token.IsRun());
        Assert.True(token.IsDirty());
    }

    [Fact]
    public void PauseStopsTheCountUntilResumedAndAReceivedIdOverwritesInPlace()
    {
        TokenSystem.RecvMsg([Running(3, len: 5, passed: 0)]);
        TokenSystem.Pause(3);
        TokenSystem.Update(1);
        Assert.Equal(0, TokenSystem.GetToken(3)!.m_fPassTime);
        TokenSystem.Resume(3);
        TokenSystem.Update(1);
        Assert.Equal(1, TokenSystem.GetToken(3)!.m_fPassTime);

        TokenSystem.RecvMsg([Running(3, len: 9, passed: 2)]);
        var token = Assert.Single(TokenSystem.m_TokenMap);
        Assert.Equal((9f, 2f), (token.GetTimeLen(), token.m_fPassTime));
        // The lookup does not wrap as the constructor does, so 259 does not find token 3.
        Assert.Null(TokenSystem.GetToken(256 + 3));
        Assert.NotSame(TokenSystem.NewToken(8), TokenSystem.NewToken(8));
    }

    /// <summary>
    /// The state is set directly because Run has no effect on a new token.
    /// </summary>
    private static Token Running(int id, float len, float passed)
    {
        var token = new Token(id) { m_State = (byte)TokenState.RUN };
        token.SetTimeLen(len);
        token.SetPassTime(passed);
        return token;
    }
}
