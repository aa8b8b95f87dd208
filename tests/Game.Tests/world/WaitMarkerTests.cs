/*
 * Checks the life of the bubble that NpcCustomer.CheckWaitFish shows and hides. It is made on the
 * first wait and then reused, and it hangs under the HUD's view rather than under the customer, so
 * hiding it with the level and removing it with its customer are tested separately.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Panels;

namespace FishShore.Game.Tests.Walking;

/// <summary>The waiting-for-fish bubble a customer shows in the main HUD.</summary>
public sealed class WaitMarkerTests : IDisposable
{
    private readonly HudFixture hud = new();

    public void Dispose() => hud.Dispose();

    [Fact]
    public void The_bubble_is_made_once_in_the_hud_switches_with_the_wait_and_goes_with_its_customer()
    {
        var go = new GameObject("Customer");
        go.Transform.SetParent(hud.Level.Transform, false);
        var customer = go.AddComponent<NpcCustomer>();

        customer.CheckWaitFish(true);
        var bubble = customer.ItemWaitFish!;
        Assert.True(bubble.ActiveInHierarchy);
        Assert.Same(hud.Hud.mview!.Transform, bubble.Transform.Parent);
        customer.CheckWaitFish(false);
        Assert.False(bubble.ActiveSelf);
        customer.CheckWaitFish(true);
        Assert.Same(bubble, customer.ItemWaitFish);
        Assert.True(bubble.ActiveSelf);

        // The bubble is no child of this object, so it has to be removed on its own account; one
        // frame is allowed for that.
        EngineObject.Destroy(go);
        hud.Frames(1);
        Assert.False(bubble.Exists());
    }

    [Fact]
    public void Clearing_the_level_before_the_map_hides_every_waiting_customers_bubble()
    {
        var bubbles = new List<GameObject>();
        for (var id = 0; id < 2; id++)
        {
            var go = new GameObject("Customer");
            go.Transform.SetParent(hud.Level.Transform, false);
            var customer = go.AddComponent<NpcCustomer>();
            // Each customer is registered under its own id before Clear, and two are used so that
            // hiding only one would fail.
            hud.Level.Customers!.AddCustomer(id, go);
            customer.CheckWaitFish(true);
            bubbles.Add(customer.ItemWaitFish!);
        }

        hud.Level.Clear();
        Assert.All(bubbles, b => Assert.False(b.ActiveSelf));
    }
}
