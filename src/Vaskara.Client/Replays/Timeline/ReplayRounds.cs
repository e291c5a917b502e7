using Vaskara.Core.Contracts;

namespace Vaskara.Client.Replays.Timeline;

/// <summary>Which round each frame of a replay belongs to, and where the rounds begin.</summary>
public sealed class ReplayRounds
{
    private readonly int[] roundAtFrame;
    private readonly Dictionary<int, int> firstFrameOfRound = [];

    internal ReplayRounds(ReplayFrameDto[] frames)
    {
        roundAtFrame = new int[frames.Length];
        var round = 0;
        foreach (var (index, frame) in frames.Index())
        {
            round = roundAtFrame[index] = frame.state?.round ?? round;
            firstFrameOfRound.TryAdd(round, index);
        }
    }

    /// <summary>The round of the nearest frame at or before this one that has a state; 0 when none has.</summary>
    public int GetReplayRoundAtFrame(int frameIndex) => roundAtFrame[frameIndex];

    public bool TryFindNextReplayRoundFrame(int frameIndex, out int targetIndex)
    {
        var laterRound = roundAtFrame
            .AsSpan(frameIndex)
            .IndexOfAnyExceptInRange(int.MinValue, roundAtFrame[frameIndex]);
        targetIndex = frameIndex + laterRound;
        return laterRound > 0;
    }

    /// <summary>Finds the start of the round before the frame's own, never the start of its own.</summary>
    public bool TryFindPreviousReplayRoundFrame(int frameIndex, out int targetIndex)
    {
        var previousRound = 0;
        targetIndex = -1;
        foreach (var (round, firstFrame) in firstFrameOfRound)
        {
            if (firstFrame < frameIndex && round > previousRound && round < roundAtFrame[frameIndex])
            {
                (previousRound, targetIndex) = (round, firstFrame);
            }
        }

        return previousRound > 0;
    }
}
