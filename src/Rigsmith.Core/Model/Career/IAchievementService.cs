namespace Rigsmith.Core.Model;

/// <summary>Keeps the player's achievements. Each report answers whether it was recorded.</summary>
public interface IAchievementService
{
    bool Unlock(string id);

    bool Increment(string id, int steps);
}
