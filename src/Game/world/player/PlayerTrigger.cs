using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Hands the other object of each contact on its own object to the player's handlers.</summary>
public sealed class PlayerTrigger : Behaviour
{
    public Action<GameObject>? OnContactCb;
    public Action<GameObject>? OnTriExitCb;
    public Action<GameObject>? OnCollideCb;

    protected override void OnTriggerEnter(Collider other) => OnContactCb?.Invoke(other.GameObject);

    protected override void OnTriggerExit(Collider other) => OnTriExitCb?.Invoke(other.GameObject);

    protected override void OnCollisionEnter(Collision collision) => OnCollideCb?.Invoke(collision.GameObject);
}
