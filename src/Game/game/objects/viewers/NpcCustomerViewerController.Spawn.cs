/*
 * Spawns hall viewers by two routes that meet in CreateViewerWithoutLimit. Update times random
 * gaps and adds viewers to the line while it has room, whereas PlentyPeople starts a coroutine
 * that brings a burst outside the line and its limit. Init must have set bornPoint before either
 * runs.
 */
using System.Collections;
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class NpcCustomerViewerController
{
    private const int PlentyViewers = 15;

    private static ILevelPool? pool => CurrentLevel.Main;

    protected override void Update()
    {
        if (!isStart) return;
        TimeViewer += Time.DeltaTime;
        if (TimeViewer < ViewerGap) return;
        TimeViewer = 0f;
        // Drawn anew even if the line is full and nothing spawns; a createSpeed of 2 turns 3 to 8
        // s into 1.5 to 4 s.
        ViewerGap = Rand.Range(ViewerGap_Min, ViewerGap_Max) / createSpeed;
        CreateViewer();
    }

    /// <summary>One spawn for the line, while at most six wait in it.</summary>
    public void CreateViewer()
    {
        if (GetCunstomerViewerCount() <= FishConst.MaxNpcViewer - 1) CreateViewerWithoutLimit(bornPoint!.Position, true);
    }

    public NpcCustomerViewer? CreateViewerWithoutLimit(Vector3 pos, bool needLine)
    {
        var go = pool?.AddObjToScene(Type.CustomerViewer, Transform);
        if (go == null) return null;
        var viewer = go.GetComponent<NpcCustomerViewer>() ?? go.AddComponent<NpcCustomerViewer>();
        go.Transform.Position = pos;
        viewer.NeedLine = needLine;
        viewer.Init();
        viewer.Id = CID;
        // Viewers left out here don't count towards the line's limit and are not moved up or let
        // in with it.
        if (needLine) AddCustomerViewer(go);
        return viewer;
    }

    /// <summary>The plenty-of-people reward: 15 viewers not of the line, when the show tank holds fish.</summary>
    public void PlentyPeople()
    {
        if (tanks == null || tanks.GetHallFishCount() <= 0) return;
        StartCoroutine(Plenty());
    }

    /// <summary>
    /// With 0.2 to 0.5 s after each of 15, the burst lasts 3 to 7.5 s; a failed spawn still uses up
    /// its turn.
    /// </summary>
    private IEnumerator Plenty()
    {
        for (var n = 0; n < PlentyViewers; n++)
        {
            var at = bornPoint!.Position + new Vector3(Rand.Range(-1f, 1f), 0f, Rand.Range(-2f, 2f));
            CreateViewerWithoutLimit(at, false)?.SetSpeed(6f);
            yield return new WaitForSeconds(Rand.Range(0.2f, 0.5f));
        }
    }
}
