/*
 * Holds the wizard's answers, preset to a playable default, until CreatePlayer turns them into a
 * Player. Game mode and difficulty are separate choices: custom difficulty decides how the player
 * is constructed, while the mode afterwards overrides money and level.
 */
using Rigsmith.Core.Model;

namespace Rigsmith.Core.Career;

/// <summary>What the new-game wizard asks for, and the career that the answers make.</summary>
public sealed class NewGameChoices
{
    private const int CreativeMoney = 999999999;

    public string Gamemode { get; set; } = GameModes.Career;

    public int Year { get; set; } = 2010;

    public int Difficult { get; set; } = Difficulties.Medium;

    public int Speed { get; set; } = GameSpeeds.Faster;

    public int CustomReward { get; set; } = 50;

    public float CustomEXP { get; set; } = 1;

    /// <summary>
    /// Seconds between calendar steps once GameSpeed.Apply uses it; 32 falls between Normal's 16
    /// and Slow's 36.
    /// </summary>
    public int CustomSpeed { get; set; } = 32;

    public int CustomMoney { get; set; } = 500;

    public float CustomBTC { get; set; }

    public float CustomETH { get; set; }

    public bool CustomOutOfStock { get; set; }

    public Player CreatePlayer()
    {
        var player =
            Difficult == Difficulties.Custom ? CreateCustomPlayer() : new Player(Gamemode, Year, Difficult, Speed);
        // Runs after construction so that these amounts replace the constructor's. A custom
        // difficulty in career mode therefore leaves CustomMoney unused.
        if (Gamemode == GameModes.Creative)
            (player.Money, player.Level) = (CreativeMoney, SkillsTable.MaxLevel);
        else if (Gamemode == GameModes.Custom)
            (player.Money, player.Bitcoin, player.Ethereum) = (CustomMoney, CustomBTC, CustomETH);

        return player;
    }

    /// <summary>
    /// Ignores the answers except CustomOutOfStock.
    /// </summary>
    public Player CreateTestPlayer() => new(GameModes.Custom, 2017, Difficulties.Custom, GameSpeeds.Custom)
    {
        OutOfStock = CustomOutOfStock,
        CustomGameDifficultReward = 100,
        CustomGameDifficultSpeed = 32,
        Level = 6,
    };

    /// <summary>
    /// The Speed answer is not used here: custom difficulty brings custom speed with it.
    /// </summary>
    private Player CreateCustomPlayer() => new(Gamemode, Year, Difficulties.Custom, GameSpeeds.Custom)
    {
        OutOfStock = CustomOutOfStock,
        CustomGameDifficultReward = CustomReward,
        CustomGameDifficultSpeed = CustomSpeed,
        CustomGameDifficultEXP = CustomEXP,
    };
}
