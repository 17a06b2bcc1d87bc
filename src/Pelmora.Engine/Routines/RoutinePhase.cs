namespace Pelmora.Engine.Routines;

/// <summary>The places in a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}
