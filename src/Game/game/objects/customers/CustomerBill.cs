using System.Numerics;

namespace FishShore.Game;

/// <summary>One customer's bill for the cashier: where it stood, its number and the price of each fish it took.</summary>
public sealed class CustomerBill
{
    public Vector3 Pos;
    public int CustomerId;
    public List<int> Price = new();

    public override string ToString() => SavedText.Of(CustomerId) + ":" + string.Join("+", Price.Select(SavedText.Of));
}
