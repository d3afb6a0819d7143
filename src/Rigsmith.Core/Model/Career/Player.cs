using Rigsmith.Core.Mining;

namespace Rigsmith.Core.Model;

/// <summary>The state of one game. Everything reachable from here is saved, and nothing else is.</summary>
[Serializable]
public sealed class Player
{
    public const int ComputerPlaces = 6;

    /// <summary>The value of <see cref="CurrentComputer"/> that stands for <see cref="MainPC"/>.</summary>
    public const int HomeComputer = -1;

    private static readonly string[] RewardColumns =
        [OrderTypes.Office, OrderTypes.Gaming, OrderTypes.Workstation, OrderTypes.Mining, OrderTypes.NAS];

    public string SaveName = "...";
    public string Gamemode = GameModes.Career;
    public string AccountStatus = "Starter";
    public bool End; // the career is over and the calendar stands still
    public int GameDifficult = Difficulties.Medium;
    public int GameSpeed = GameSpeeds.Faster;
    public bool OutOfStock; // parts past their last year of sale cannot be bought
    public int CustomGameDifficultReward;
    public int CustomGameDifficultSpeed; // seconds between calendar ticks
    public float CustomGameDifficultEXP = 1; // factor on all experience
    public int CustomTimeOrderModifier;
    public TG CurrentTG = new();
    public List<TG> TGInventory = [];
    public List<string> Benchmarks = []; // the ones bought
    public int Money = 1000;
    public float Bitcoin;
    public float Ethereum;
    public float EthereumClassic;
    public float ZCash;
    public float Dogecoin;
    public float Ravencoin;
    public int FreeMoneyTimer = 4; // minutes to wait
    public string CurrentCoin = Coins.BTC;
    public PC MainPC = new(); // the home computer
    public PC HomeNAS = new();
    public PC[] Computers = [.. Enumerable.Range(0, ComputerPlaces).Select(_ => new PC())];
    public List<PC> ComputersStorage = [];
    public int Rating;
    public int Level = 1;
    public int Experience; // within the level
    public bool NewLevel; // a level-up has not been shown yet
    public float TimeModifier = 4; // seconds between calendar ticks
    public float TimeOrderModifier = 5; // percent of a year that a finished order takes
    public int StartYear = 2010;
    public int Year = 2010;
    public int LastYear = GameDifficultTable.LastYear;
    public float YearProgress; // percent
    public int SaveVersion = 2500;
    public int CurrentOrder;
    public int OrdersLimit = 2;
    public int CurrentComputer; // an index into Computers, or HomeComputer
    public int ComputersLimit = 2;
    public List<Order> OrdersList = [];
    public List<Order> OrdersQuestList = [];
    public List<string> TutorialPagesRead = [];
    public List<string> LearnedModifyList = [];
    public int TotalMoneyReceived;
    public int TotalComputersCreated;
    public int DeletedOrders;
    public bool[] OpenedComputerSlots = [true, false, false, false, false, false];

    public Player()
    {
    }

    public Player(string gamemode, int year, int diff, int speed)
    {
        Gamemode = gamemode;
        Year = year;
        GameDifficult = diff;
        GameSpeed = speed;
        StartYear = year;
    }

    /// <summary>The current year's row in the tables and lists that start with the last year.</summary>
    public int YearIndex => LastYear - Year;

    /// <summary>The own computer that <see cref="CurrentComputer"/> points at.</summary>
    public ref PC SelectedComputer => ref CurrentComputer == HomeComputer ? ref MainPC : ref Computers[CurrentComputer];

    /// <summary>The base reward for one of the <see cref="OrderTypes"/>; VR orders have none of their own.</summary>
    public int GetDefaultReward(string type)
    {
        var column = Array.IndexOf(RewardColumns, type);
        if (column < 0)
            return 0;

        return GameDifficult == Difficulties.Custom
            ? GameDifficultTable.Reward[^1][column] + CustomGameDifficultReward
            : GameDifficultTable.Reward[GameDifficult][column];
    }

    public int GetElectricityPrice() =>
        GameDifficult == Difficulties.Custom ? 5 : GameDifficultTable.ElectricityPrice[GameDifficult];

    /// <summary>The quarter of the year, 1 to 4.</summary>
    public int GetQR() => YearProgress switch
    {
        >= 75 => 4,
        >= 50 => 3,
        >= 25 => 2,
        _ => 1,
    };

    public int GetComputerSlotsCount() => OpenedComputerSlots.Count(open => open);

    public int GetComputersCount() => Computers.Count(computer => computer.HasMB());

    public bool GetAnyPCisMining() => Computers.Any(computer => computer.Mining);

    public float GetCurrentCoinCount() => (Coin.Find(CurrentCoin) ?? Coin.ETH).Balance(this);

    /// <summary>The processor overclock with which a new build starts.</summary>
    public float GetCurrentCPUOverclockBonus() => 1;

    /// <summary>The memory overclock with which a new build starts.</summary>
    public float GetCurrentRAMOverclockBonus() => 1;

    /// <summary>Adds or takes money; what is added counts as lifetime income.</summary>
    public void ChangeMoney(int money)
    {
        Money += money;
        TotalMoneyReceived += Math.Max(money, 0);
    }

    /// <summary>Adds experience, or takes it as a penalty. Levels are never lost.</summary>
    public void AddExperience(int exp)
    {
        if (Level >= SkillsTable.MaxLevel)
            return;

        Experience = Math.Max(Experience + (int)(exp * CustomGameDifficultEXP), 0);
        while (Level < SkillsTable.MaxLevel && Experience >= SkillsTable.EXPToNextLevel[Level])
        {
            Experience -= SkillsTable.EXPToNextLevel[Level];
            Level++;
            NewLevel = true;
        }
    }

    /// <summary>Completes one of the <see cref="AchievementIds"/>, or advances it by a number of steps.</summary>
    public void AddAchievement(string id, int percent = 100, bool increment = false)
    {
        if (AchievementService.Current is not { } service)
            return;

        var recorded = increment ? service.Increment(id, percent) : service.Unlock(id);
        Log.Write(recorded ? "Успешно!" : $"ERROR: The achievement was not recorded ({id})");
    }
}
