/*
 * Holds the travelling boats and the merchant order in memory and mirrors them as text in the
 * key-value store. The two read methods replace the lists from the stored text; when that text is
 * empty they create a starting value and save it at once. The save methods write the list and its
 * companion value in one SaveStore.Atomic action. The fields are public, so code that edits them
 * directly must call the matching save method afterwards.
 */
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    public List<TravellerData> travellers = new();

    /// <summary>The first boat trip is still to come.</summary>
    public bool firstTravell = true;

    /// <summary>The current merchant order.</summary>
    public List<BusinessData> businessNeeded = new();

    /// <summary>Seconds of the server clock when the last order was completed.</summary>
    public long businessTime;

    public void ReadTravellers()
    {
        travellers = new List<TravellerData>();
        var text = Keys.GetString("Travellers", "");
        // A missing key reads as 1, so a new player starts with the flag true.
        firstTravell = Keys.GetInt("FirstTravell", 1) > 0;
        Log.Info(string.Format("读取旅行船的信息：{0}", text));
        if (text.Length == 0)
        {
            travellers.Add(new TravellerData(1, TravellerState.IDLE, 1, 1));
            SaveTravellers();
            return;
        }
        SavedText.ReadList(text, "Travellers", travellers);
    }

    public void SaveTravellers()
    {
        SaveStore.Atomic(() =>
        {
            // Takes no copy of the old values: if the commit fails, the list and flag are read
            // again from the keys, which still hold the last saved state.
            SaveStore.OnUndo(() =>
            {
                travellers.Clear();
                SavedText.ReadList(Keys.GetString("Travellers", ""), "Travellers", travellers);
                firstTravell = Keys.GetInt("FirstTravell", 1) > 0;
            });
            var text = SavedText.Join(travellers);
            Log.Info(string.Format("旅行船的数据：{0}", text));
            Keys.SetString("Travellers", text);
            Keys.SetInt("FirstTravell", firstTravell ? 1 : 0);
        });
    }

    public void ReadBusinnessData()
    {
        businessNeeded = new List<BusinessData>();
        // Must come before the empty check: RefreshBusinessData saves businessTime too, and would
        // otherwise overwrite the stored time with whatever the field held. Stage must also be
        // loaded by now, because a new order is drawn from it.
        businessTime = ReadLong("BusinessTime");
        var text = Keys.GetString("BusinessData", "");
        if (text.Length == 0)
        {
            RefreshBusinessData();
            return;
        }
        SavedText.ReadList(text, "BusinessData", businessNeeded);
    }

    /// <summary>
    /// Draws a new order for the current stage: two different ordinary fish of the stage, 1 to 3 of each.
    /// A stage with fewer such fish gets a line for each fish it has.
    /// </summary>
    public void RefreshBusinessData()
    {
        businessNeeded.Clear();
        var candidates = TableManager.Ins.tabData.fish.Where(f => f.scene == Stage && f.ntype == 1).Select(f => f.id).ToList();
        if (candidates.Count < 2) Log.Warning($"merchant order: stage {SavedText.Of(Stage)} has {candidates.Count} ordinary fish");
        for (var i = 0; i < 2 && candidates.Count > 0; i++)
        {
            var index = Rand.Range(0, candidates.Count);
            var fishId = candidates[index];
            // Removing the drawn fish keeps the second draw different: from 3, 7, 9, index 1 takes
            // 7 and leaves 3, 9.
            candidates.RemoveAt(index);
            // The upper bound is exclusive, so 4 gives at most 3.
            businessNeeded.Add(new BusinessData(fishId, Rand.Range(1, 4)));
        }
        SaveBusinessData();
    }

    public void SaveBusinessData()
    {
        SaveStore.Atomic(() =>
        {
            SaveStore.OnUndo(() =>
            {
                businessTime = ReadLong("BusinessTime");
                businessNeeded.Clear();
                SavedText.ReadList(Keys.GetString("BusinessData", ""), "BusinessData", businessNeeded);
            });
            WriteLong("BusinessTime", businessTime);
            var text = SavedText.Join(businessNeeded);
            Log.Info(string.Format("当前的商人数据:{0}", text));
            Keys.SetString("BusinessData", text);
        });
    }
}
