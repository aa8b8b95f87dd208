using System.Globalization;
using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    /// <summary>Per level id, one entry per customer in the pay queue, oldest first: the fish numbers joined by "+".</summary>
    public Dictionary<int, Queue<string>> CustomerFishes = new();

    /// <summary>A customer of level <paramref name="levelId"/> joins the pay queue holding <paramref name="fishIds"/>.</summary>
    public void AddCustomerFish(int levelId, IReadOnlyList<int> fishIds)
    {
        var text = savedText.Clear();
        for (var i = 0; i < fishIds.Count; i++)
        {
            if (i > 0) text.Append('+');
            SavedText.Append(text, fishIds[i]);
        }
        if (text.Length == 0)
        {
            Log.Error("AddCustomerFish Ids is Empty ");
            return;
        }
        if (!CustomerFishes.TryGetValue(levelId, out var queue)) CustomerFishes[levelId] = queue = new Queue<string>();
        queue.Enqueue(text.ToString());
        SaveCustomerFishesFish();
    }

    /// <summary>The oldest customer of level <paramref name="levelId"/> has paid.</summary>
    public void SubCustomerFish(int levelId)
    {
        if (!CustomerFishes.TryGetValue(levelId, out var queue) || !queue.TryDequeue(out var entry)) return;
        SaveStore.OnUndo(paidPutBack ??= PutBackPaid, entry, levelId);
        SaveCustomerFishesFish();
    }

    // Kept: every bill paid hands its entry and level to this put-back.
    private Action<object?, int>? paidPutBack;

    /// <summary>A payment that was not saved: its entry is first in its level's queue again.</summary>
    private void PutBackPaid(object? entry, int levelId)
    {
        var queue = CustomerFishes.GetValueOrDefault(levelId) ?? new Queue<string>();
        CustomerFishes[levelId] = new Queue<string>(queue.Prepend((string)entry!));
    }

    public Queue<string>? GetCustomerFish(int levelId) => CustomerFishes.GetValueOrDefault(levelId);

    /// <summary>Writes "CustomerFishes": per level with customers, the id and its entries joined by ",", levels joined by "|".</summary>
    public void SaveCustomerFishesFish()
    {
        var text = savedText.Clear();
        foreach (var (levelId, queue) in CustomerFishes)
        {
            if (queue.Count == 0) continue;
            if (text.Length > 0) text.Append('|');
            SavedText.Append(text, levelId);
            foreach (var entry in queue) text.Append(',').Append(entry);
        }
        Keys.SetString("CustomerFishes", text.ToString());
    }

    /// <summary>Reads the queues; a bad part is logged and dropped, and the key is then written back without it.</summary>
    private void ReadCustomerFishes()
    {
        CustomerFishes = new Dictionary<int, Queue<string>>();
        var text = Keys.GetString("CustomerFishes", "");
        if (text.Length == 0) return;
        var whole = true;
        foreach (var part in text.Split('|'))
        {
            var pieces = part.Split(',');
            if (!int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var levelId)
                || CustomerFishes.ContainsKey(levelId)
                || !pieces.Skip(1).All(IsCustomerEntry))
            {
                Log.Warning($"\"CustomerFishes\": dropped the bad part '{part}'");
                whole = false;
                continue;
            }
            CustomerFishes[levelId] = new Queue<string>(pieces.Skip(1));
        }
        if (!whole) SaveCustomerFishesFish();
    }

    private static bool IsCustomerEntry(string entry) =>
        entry.Split('+').All(id => int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out _));
}
