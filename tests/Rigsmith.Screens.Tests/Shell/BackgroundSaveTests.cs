using Rigsmith.Core.Model;
using Rigsmith.Core.Saves;

namespace Rigsmith.Screens.Tests.Shell;

/// <summary>
/// In the window a save is read back and written on a worker, so that the frame that saves goes on: what comes of the
/// save follows on a frame after it has ended, and Back to the menu waits on screen for it, so that a refusal can
/// still be mended in play.
/// </summary>
public sealed class BackgroundSaveTests : IDisposable
{
    /// <summary>Longer than the game waits between looks at a save that runs.</summary>
    private const double AFrame = 0.05;

    private readonly GameDriver game = new(savesInBackground: true);
    private readonly ManualResetEventSlim checking = new();

    public void Dispose()
    {
        checking.Set();
        game.Dispose();
        checking.Dispose();
    }

    [Fact]
    public void WhatComesOfASaveFollowsItsCheckAndBackToTheMenuWaitsForIt()
    {
        game.StartGame();
        Settle();
        var reader = game.Main.Saves.Reader;
        game.Main.Saves.Reader = content =>
        {
            checking.Wait();
            return reader(content);
        };
        var order = new Order { Type = "" };
        game.Player.OrdersList.Add(order);
        var dialog = game.Main.Flow.LeaveUnsaved;

        var lines = Log.Capture(() =>
        {
            // The autosave, and a Back to the menu clicked twice, which saves once.
            game.Main.Flow.SaveGame();
            game.Back();
            game.Back();
            game.Wait(1);
            Assert.Equal((null, false, true), (game.Message, dialog.IsOpen, game.Main.InGame));

            checking.Set();
            Settle();
        });
        Assert.Equal(2, lines.Count(line => line.StartsWith("ERROR: Could not save slot 0", StringComparison.Ordinal)));
        Assert.Contains("one of your orders: cancel it", game.DismissMessage());
        Assert.True(dialog.IsOpen);

        game.Player.OrdersList.Remove(order);
        game.Click(dialog.Stay);
        game.Back();
        Settle();
        Assert.False(game.Main.InGame);
        Assert.Equal(SlotState.Loaded, game.Main.Saves.LoadGame(0).State);
    }

    private void Settle()
    {
        game.Main.Saves.WaitForSaves();
        game.Wait(AFrame);
    }
}
