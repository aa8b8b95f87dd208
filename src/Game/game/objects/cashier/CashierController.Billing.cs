using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class CashierController
{
    private const int NotesPerFrame = 7;
    private const float FlightTime = 0.3f;
    private const float FlightHeight = 3f;

    private Routine? billing;

    /// <summary>
    /// The player is at the desk, or a customer has joined the queue while the player is there: bills the
    /// queue. While a billing runs it goes on until the queue is empty, so late joiners are billed too.
    /// </summary>
    public void Charge()
    {
        if (FishConst.FirstCharge == 0)
        {
            FishConst.FirstCharge = 1;
            LocalDataManager.Ins.SaveIntData("FirstCharge", 1);
            PlatSDKInterface.Instance.SubmitEventReport("FirstCharge");
        }
        if (Eff_kuosan != null)
        {
            Eff_kuosan.SetActive(false);
            Eff_kuosan.SetActive(true);
        }
        CustomerCount = customers?.GetQueueCount() ?? 0;
        Debugs.Log("CustomerCount=" + SavedText.Of(CustomerCount) + ",isChargeing=" + (isChargeing ? "True" : "False"));
        if (CustomerCount > 0 && (billing == null || billing.IsDone)) billing = StartCoroutine(Billing());
    }

    private IEnumerator Billing()
    {
        while (isWithDraw) yield return null;
        isChargeing = true;
        while (customers != null && customers.GetQueueCount() > 0)
        {
            var data = levelData!;
            var before = NoteCount(data.UnfinishedCash, OneCashCount);
            CustomerBill? bill = null;
            var total = 0;
            // The customer leaves the saved queue in the same commit that adds the bill: a kill never loses or repeats it.
            SaveStore.Atomic(() =>
            {
                bill = customers.GetFirstCustomerQueue();
                if (bill == null) return;
                total = BillTotal(bill.Price, Player.HasDog);
                data.UnfinishedCash = Saturate((long)data.UnfinishedCash + total);
                LocalDataManager.Ins.SaveCurrentLevelData();
            });
            if (bill == null) continue;
            Debugs.Log("bill=" + bill);
            var notes = (NoteCount(data.UnfinishedCash, OneCashCount) - before) * doubleCount;
            nowMoney += total;
            if (LocalDataManager.Ins.CurrentGuideId <= 7 && nowMoney >= 600) GuideManager.Ins.ShowGuide(8);
            for (var n = 0; n < notes; n++)
            {
                AddCash(bill.Pos, GetPos());
                if (n % NotesPerFrame == 0) yield return null;
            }
        }
        isChargeing = false;
    }

    /// <summary>One note onto the pile: from <paramref name="startPos"/> (world) to the slot <paramref name="endPos"/>.</summary>
    public void AddCash(Vector3 startPos, Vector3 endPos)
    {
        var note = TakeNote(cashStartPoint!);
        if (note == null) return;
        note.Transform.Position = startPos;
        note.Transform.LocalEulerAngles = new Vector3(0f, Rand.Range(-10f, 10f), 0f);
        FlyTo(note, endPos);
        note.Name = "Cash_" + SavedText.Of(CashId);
        CashStack.Push(note);
    }

    /// <summary>A 0.3 s arc of height 3 to a point of the note's parent.</summary>
    private static void FlyTo(GameObject note, Vector3 local)
    {
        var flight = TweenPosition.BeginParabola(note, FlightTime, local, FlightHeight);
        if (flight != null) flight.method = UITweener.Method.Parab;
        else note.Transform.LocalPosition = local;
    }

    /// <summary>Puts the notes of an uncollected pile back, without flight.</summary>
    private void ReAddCash(int n)
    {
        for (var i = 0; i < n; i++)
        {
            var note = TakeNote(cashStartPoint!);
            if (note == null) return;
            note.Transform.LocalPosition = GetPos();
            note.Name = "Cash_" + SavedText.Of(CashId);
            CashStack.Push(note);
        }
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
