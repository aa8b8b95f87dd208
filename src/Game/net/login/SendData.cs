namespace FishShore.Game;

/// <summary>One request of the login client, with the answer it waits for.</summary>
public sealed class SendData
{
    public int id;
    public int parm2;
    public int parm3;
    public object? msg;
    public int waitid;
    public bool ismask;
    public CommonSystem.MessageHandle? cb;
}
