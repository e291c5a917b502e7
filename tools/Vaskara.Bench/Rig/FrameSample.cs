namespace Vaskara.Bench.Rig;

/// <summary>What one frame cost, from polling the window to swapping its buffers.</summary>
/// <param name="AllocatedBytes">Managed memory, on all threads.</param>
internal readonly record struct FrameSample(TimeSpan Time, long AllocatedBytes);
