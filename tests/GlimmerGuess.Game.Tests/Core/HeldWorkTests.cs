using System.Runtime.CompilerServices;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class HeldWorkTests
{
    [Fact]
    public void A_lanes_last_outcome_lets_go_of_its_result_once_it_has_been_handled()
    {
        using var game = GameDriver.Bare();
        var lane = game.Host.Dispatcher.CreateQueue();
        var handled = 0;
        var result = Run(lane, () => handled++);
        game.Frame().Frame();
        Assert.Equal(1, handled);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(result.IsAlive);
        GC.KeepAlive(lane);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Run(IWorkQueue lane, Action handled)
    {
        var result = new WeakReference(null);
        lane.Run(
            _ =>
            {
                var pictures = new byte[1 << 20];
                result.Target = pictures;
                return Task.FromResult(pictures);
            },
            _ => handled(),
            _ => { });
        return result;
    }
}
