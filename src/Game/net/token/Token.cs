/*
 * Adds frame time to a token while it is in RUN and leaves its passed time alone in other states.
 * TokenSystem.RecvMsg fills a token through SerializeFrom, which can bring in any state, and
 * TokenSystem.Update then advances the listed tokens. Pause, Stop and Resume share Move, which
 * ignores a request made from the wrong state.
 */
namespace FishShore.Game;

/// <summary>A timed permit with an owner seat; counts time passed against its length while it runs.</summary>
public sealed class Token
{
    public byte m_iID;
    public int m_iOwner = -1;
    public byte m_State = (byte)TokenState.INVALID;
    public float m_fTimeLen;
    public float m_fPassTime;
    public bool m_bDirty;

    public Token(int iID) => m_iID = (byte)iID;

    public byte GetID() => m_iID;
    public int GetSeatNo() => m_iOwner;
    public bool IsInvalid() => m_State == (byte)TokenState.INVALID;
    public bool IsRun() => m_State == (byte)TokenState.RUN;
    public bool IsPause() => m_State == (byte)TokenState.PAUSE;
    public bool IsStop() => m_State == (byte)TokenState.STOP;
    public bool IsDirty() => m_bDirty;
    public float GetTimeLen() => m_fTimeLen;

    public void Dirty(bool bDirty) => m_bDirty = bDirty;

    public void Pause() => Move(TokenState.RUN, TokenState.PAUSE);

    public void Stop() => Move(TokenState.RUN, TokenState.STOP);

    public void Resume() => Move(TokenState.PAUSE, TokenState.RUN);

    /// <summary>Does nothing: a token starts running only as a copy of a received one.</summary>
    public void Run()
    {
    }

    public void AssignOwner(int iOwner)
    {
        m_iOwner = iOwner;
        m_bDirty = true;
    }

    public bool CheckOwner(int iOwner) => m_iOwner == iOwner;

    public void SetTimeLen(float timeLen) => m_fTimeLen = timeLen;

    public void SetPassTime(float passTime) => m_fPassTime = passTime;

    /// <summary>
    /// True while time is left: 4 of 5 gives true, 5 of 5 false, and a new token at 0 of 0 false.
    /// </summary>
    public bool CheckTimer() => m_fPassTime < m_fTimeLen;

    public void Update(float fPassTime)
    {
        if (!IsRun()) return;
        // Not capped at the length, and the state stays RUN, so expiry shows in CheckTimer, not in
        // IsStop.
        m_fPassTime += fPassTime;
        m_bDirty = true;
    }

    public void SerializeFrom(Token token)
    {
        m_iID = token.m_iID;
        m_iOwner = token.m_iOwner;
        m_State = token.m_State;
        m_fTimeLen = token.m_fTimeLen;
        m_fPassTime = token.m_fPassTime;
        // The received flag replaces the local one, even when that was set.
        m_bDirty = token.m_bDirty;
    }

    public void SerializeTo()
    {
    }

    /// <summary>
    /// No caller passes STOP as the starting state, so Resume leaves a stopped token stopped.
    /// </summary>
    private void Move(TokenState from, TokenState to)
    {
        if (m_State != (byte)from) return;
        m_State = (byte)to;
        m_bDirty = true;
    }
}
