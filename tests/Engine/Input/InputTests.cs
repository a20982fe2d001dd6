/*
 * Checks that touch reports arriving within one frame are handed out over several frames, so that
 * no press or release is lost.
 */
namespace Tests;

public class InputTests
{
    [Fact]
    public void Clicks_inside_one_frame_arrive_a_phase_a_frame() => Isolated.Run(host =>
    {
        for (int click = 0; click < 2; click++)
        {
            Input.Report(0, TouchPhase.Began, new(10, 10));
            Input.Report(0, TouchPhase.Moved, new(12, 10));
            Input.Report(0, TouchPhase.Ended, new(15, 10));
        }

        List<(TouchPhase, float)> seen = [];
        for (int frame = 0; frame < 6; frame++)
        {
            host.Step();
            seen.AddRange(Input.Touches.Select(touch => (touch.Phase, touch.Delta.X)));
        }

        // The move is folded into the release, 15 - 10 = 5, and the last two frames are empty.
        Assert.Equal([(TouchPhase.Began, 0), (TouchPhase.Ended, 5), (TouchPhase.Began, 0), (TouchPhase.Ended, 5)], seen);
    });
}
