/*
 * Notes down achievement reports in the order they arrive and answers them with a preset value.
 * Creating an instance puts it in service, so a test must dispose it.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Tests.Model;

/// <summary>Stands in as this thread's achievement service until disposed.</summary>
internal sealed class RecordedAchievements : IAchievementService, IDisposable
{
    public RecordedAchievements() => AchievementService.Current = this;

    public List<string> Reports { get; } = [];

    public bool Answer { get; init; } = true;

    public bool Unlock(string id) => Record(id);

    /// <summary>
    /// Two steps for "x" become "x+2", distinct from a plain unlock.
    /// </summary>
    public bool Increment(string id, int steps) => Record($"{id}+{steps.Text()}");

    public void Dispose() => AchievementService.Current = null;

    private bool Record(string report)
    {
        Reports.Add(report);
        return Answer;
    }
}
