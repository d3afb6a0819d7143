using Rigsmith.Screens.Assembly;

namespace Rigsmith.Tools.Driving;

/// <summary>Steps in the benchmark menu.</summary>
public static class BenchmarkSteps
{
    extension(GameDriver game)
    {
        /// <summary>Clicks the benchmark row of the open build screen.</summary>
        public void OpenBenchmarks() => game.Click(game.Row(ComponentRow.Benchmarks));

        /// <summary>Opens a program, buying it if need be, and waits until its bars stand still.</summary>
        public void RunBenchmark(string program)
        {
            var card = game.Main.Benchmarks.View.Programs[program];
            if (card.Buy.Enabled)
                game.Click(card.Buy);

            game.Click(card.Open);
            game.Wait(1);
        }
    }
}
