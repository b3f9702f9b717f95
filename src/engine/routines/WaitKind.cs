/*
 * Decides when StepRoutine resumes and how it casts the wait's subject.
 */
namespace TorvanX.Engine;

internal enum WaitKind { Frame, EndOfFrame, Seconds, RealSeconds, Condition, Nested, Routine }
