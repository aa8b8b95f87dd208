using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class CashierController
{
    /// <summary>The player touched the collection point: the pile is emptied into the money, note by note.</summary>
    public void WithDraw()
    {
        Debugs.Log("WithDraw");
        var data = LocalDataManager.Ins;
        if (data.CurrentGuideId < 8) return;
        if (SaveStore.Prefs?.GetInt("FirstGetMony", 0) != 1)
        {
            data.SaveIntData("FirstGetMony", 1);
            PlatSDKInterface.Instance.SubmitEventReport("FirstGetMony");
        }
        if (data.CurrentGuideId <= 8 && data.Money >= 600) GuideManager.Ins.ShowGuide(9);
        if (isWithDraw || CashStack.Count == 0) return;
        StartCoroutine(Collect());
    }

    /// <summary>
    /// Takes the notes off the pile, about <see cref="CollectPace"/> a frame. Each note's coin value is added to
    /// the money and taken off the uncollected total the moment it leaves the pile, so a quit mid-way loses
    /// nothing and pays nothing twice; the total keeps the part of a bill too small for a note.
    /// </summary>
    private IEnumerator Collect()
    {
        nVibLast = 0;
        isWithDraw = true;
        while (isChargeing) yield return null;
        ShowCounter();
        var sum = 0;
        var i = 0;
        while (CashStack.Count > 0)
        {
            var note = CashStack.Pop();
            PayNote();
            ctrl_main.Ins?.CashFly(note.Transform.Position, 0, false);
            ReturnNoteLater(note);
            sum += OneCashCount;
            SetCounterText("+" + SavedText.Of(sum));
            var b = CollectPace(CashStack.Count);
            if (i % b != 0)
            {
                i++;
                continue;
            }
            if (nVibLast % 4 == 0) CurrentLevel.Main?.VibrationController();
            nVibLast++;
            SoundManager.Ins?.PlayVoice((int)SoundType.Cashier);
            yield return new WaitForEndOfFrame();
            i++;
        }
        isWithDraw = false;
        Index = 0;
        yield return new WaitForSeconds(NoteReturnDelay);
        CashText?.SetActive(false);
    }

    private void PayNote()
    {
        var data = levelData!;
        var coin = OneCashCount;
        var store = LocalDataManager.Ins;
        SaveStore.Atomic(() =>
        {
            if (data.UnfinishedCash >= coin) data.UnfinishedCash -= coin;
            store.AddMoney(coin);
            store.SaveUnfinishedCash(data.id);
        });
    }
}
