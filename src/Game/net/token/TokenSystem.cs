namespace FishShore.Game;

/// <summary>The client's timer tokens: those received from a server, advanced with the frame time.</summary>
public static class TokenSystem
{
    public static readonly List<Token> m_TokenMap = new();

    public static Token? GetToken(int iTokenID) => m_TokenMap.Find(t => t.m_iID == iTokenID);

    /// <summary>The listed token of that id, or a new one that is not listed.</summary>
    public static Token NewToken(int iTokenID) => GetToken(iTokenID) ?? new Token(iTokenID);

    public static void AssignOwner(byte iTokenID, byte iOwner) => GetToken(iTokenID)?.AssignOwner(iOwner);

    public static void Stop(int iTokenID) => GetToken(iTokenID)?.Stop();

    public static void Pause(int iTokenID) => GetToken(iTokenID)?.Pause();

    public static void Resume(int iTokenID) => GetToken(iTokenID)?.Resume();

    public static void Run(int iTokenID) => GetToken(iTokenID)?.Run();

    public static bool CheckAction(int iTokenID, int iOwner) => false;

    public static void Update(float fPassTime)
    {
        foreach (var token in m_TokenMap) token.Update(fPassTime);
    }

    public static void RecvMsg(IEnumerable<Token> tokens)
    {
        foreach (var received in tokens)
        {
            var token = GetToken(received.m_iID);
            if (token == null)
            {
                token = new Token(received.m_iID);
                m_TokenMap.Add(token);
            }
            token.SerializeFrom(received);
        }
    }

    public static void FlushMsg()
    {
    }
}
