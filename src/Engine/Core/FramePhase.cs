namespace FishShore.Engine;

/// <summary>The phases of one frame, in the order they run.</summary>
public enum FramePhase { Idle, Input, Fixed, Update, Routines, Late, EndOfFrame, Draw }
