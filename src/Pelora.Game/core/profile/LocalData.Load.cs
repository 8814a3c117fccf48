namespace Pelora.Game;

// Creating, loading and repairing the profile.
public static partial class LocalData
{
    /// <summary>The preference that says whether today's race has been opened.</summary>
    public const string FirstOpenRaceKey = "firstOpen1v1";

    private const string HasProfileKey = "UserData";
    private const int DefaultNames = 100_000;

    // The longest timed grant is a day, so ten years of unlimited time would take thousands of bundles bought one after another.
    // A date further ahead than that was written by a clock or a hand gone astray, not by play, and would keep its timer from
    // ever running out.
    internal static readonly TimeSpan FarthestAhead = TimeSpan.FromDays(10 * 365);

    /// <summary>Loads the profile, making one if the device has none, and answers whether the player is brand new.</summary>
    public static bool Init()
    {
        var isNew = false;
        if (!Preferences.HasKey(HasProfileKey))
        {
            if (SavedKey.All.Any(key => Preferences.HasKey(key.Name)))
            {
                RestoreMark();
            }
            else
            {
                isNew = !LegacySave.TryMigrate();
                if (isNew)
                {
                    NewUserData();
                }
            }

            Preferences.SetInt(HasProfileKey, 1);
        }

        ReLoadData();
        GlobalUtil.IsNewUser = isNew;
        return isNew;
    }

    /// <summary>Rebuilds the profile from the store, and all that follows from it. Records fetched earlier are no longer its own.</summary>
    public static void ReLoadData()
    {
        LoadFromLocal();
        CheckNewDay();
        GameData.SendFirstAddPlayerToServer = false;
        GameData.ShowSavedValues();
        GlobalUtil.LoadCalendar();
        GlobalUtil.LoadBattlePassStates();
        GlobalUtil.CheckNewAtSea();
        GlobalUtil.LoadBalloonStates();
        LivesSystem.Instance.CheckLives();
    }

    /// <summary>Writes values straight to the store, before there is a profile in memory.</summary>
    internal static void Seed(params ReadOnlySpan<(string Property, object Value)> values)
    {
        foreach (var (property, value) in values)
        {
            SavedKey.Of(property).Write(value);
        }
    }

    private static void NewUserData()
    {
        Seed(FirstRunValues());
        FireBaseManager.Instance.PutEvent("Life_Get_NewPlayer");
        FireBaseManager.Instance.PutEvent($"NewPlayer_{Device.Current.Platform}_{Device.Current.AppVersion.Replace(".", "")}");
    }

    // A store that holds a profile but has lost the mark of one belongs to a player who has played: what it holds stays, only what it
    // lacks is made as for a first run, and the saved game as it was is kept beside it.
    private static void RestoreMark()
    {
        Preferences.KeepCopy();
        Log.Warning("The saved game holds a profile without its mark; its values are kept and only what is missing is made afresh");
        Seed([.. FirstRunValues().Where(value => !Preferences.HasKey(SavedKey.Of(value.Property).Name))]);
    }

    private static (string Property, object Value)[] FirstRunValues()
    {
        var now = GlobalUtil.Now;
        var firstScene = ParameterCFG.Int(Parameter.FirstScene);
        return
        [
            (nameof(diamond), ParameterCFG.Int(Parameter.StartDiamonds)),
            (nameof(goldCoin), ParameterCFG.Int(Parameter.StartGold)),
            (nameof(shell), ParameterCFG.Int(Parameter.StartShells)),
            (nameof(lives), ParameterCFG.Int(Parameter.MaxLives)),
            (nameof(livesTime), now.AddMinutes(ParameterCFG.Int(Parameter.StartUnlimitedLivesMinutes))),
            (nameof(gameLevel), 1),
            (nameof(lastGameLevel), 1),
            (nameof(currScene), firstScene),
            (nameof(unlockScenes), new UnlockScenes { data = [firstScene] }),
            (nameof(sceneChangeRecord), new SceneChangeRecord { data = [firstScene] }),
            (nameof(isFirstClickFishReward), true),
            (nameof(hasAutoShowSign), true),
            (nameof(hasAutoShowHalloweenGift), false),
            (nameof(lastLogin), now),
            (nameof(firstLoign), now),
            (nameof(iFreeGoldCnt), ParameterCFG.Int(Parameter.FreeDiamondsPerDay)),
        ];
    }

    private static void LoadFromLocal()
    {
        MendNumbers();
        userData = new UserData();
        RepairAquariums();
        RepairPlayer();
        RepairEvents();
        RepairDates();
        DataUtil.ProcessFishData();
    }

    // A number that no play can lead to (a negative balance, a level below the first, a text) is put right before it is read,
    // and the saved game as it was is kept beside it.
    private static void MendNumbers()
    {
        foreach (var key in SavedKey.All)
        {
            if (key.Mended() is { } sound)
            {
                if (Preferences.HasKey(key.Name))
                {
                    Preferences.KeepCopy();
                }

                Log.Warning($"The saved {key.Name} '{Preferences.All.GetValueOrDefault(key.Name)}' cannot be right, and is now {sound}");
                key.Write(sound);
            }
        }
    }

    private static void RepairAquariums()
    {
        if (!SceneCFG.items.ContainsKey(currScene))
        {
            currScene = ParameterCFG.Int(Parameter.FirstScene);
        }

        if (unlockScenes.data.Count == 0)
        {
            unlockScenes = new UnlockScenes { data = [currScene] };
        }

        if (sceneChangeRecord.data.Count == 0)
        {
            sceneChangeRecord = new SceneChangeRecord { data = [currScene] };
        }

        while (fishDialogue.DailyCount.Count < FishDialogueCFG.items.Count)
        {
            fishDialogue.DailyCount.Add(0);
        }
    }

    private static void RepairPlayer()
    {
        if (PlayerPrefsData.GetString(SavedKey.Of(nameof(UpdateDay)).Name).Length == 0)
        {
            UpdateDay = GlobalUtil.NextDayTurn(PhoneTime.Instance.Now);
        }

        // Until the world time has answered, a device whose clock is behind it would take the right turn for one too far ahead.
        if (PhoneTime.Instance.IsTrusted)
        {
            TakeBackDayTurn();
        }

        // A name from a copied or edited saved game, or from the cloud, keeps to the rules of one typed in the name dialog.
        if (PlayerName.Tidy(Name) is var name && name != Name)
        {
            Log.Warning($"The saved name of {Name.Length} characters cannot be shown as it is, and is now '{name}'");
            Name = name;
        }

        if (PlayerName.IsBlank(Name))
        {
            Name = $"User{GlobalUtil.Now.Ticks % DefaultNames:D5}";
        }

        if (IconID.Length == 0)
        {
            IconID = "0";
        }
    }

    private static void RepairEvents()
    {
        if (iPiece >= ParameterCFG.Int(Parameter.PeakFishPieces))
        {
            iPiece = 0;
        }

        // A profile that has no record of what was paid is taken to be paid in full.
        if (prPaidNum < 0 || prPaidNum > prCollectNum)
        {
            prPaidNum = prCollectNum;
        }

        if (GlobalUtil.IsSupporBalloon && BalloonNum < 1)
        {
            BalloonNum = DataUtil.BalloonTries;
        }
    }

    // The home screen never sets the game day's turn past tomorrow's. One further ahead was set while the clock was ahead, and
    // now that the clock is right it would hold back the daily turn until that day came: it is taken back to the last turn,
    // so that the turn comes at once. It is judged by the trusted time, at the load or at the world time's first answer.
    internal static void TakeBackDayTurn()
    {
        var now = PhoneTime.Instance.Now;
        if (UpdateDay > now.Date.AddDays(1).AddHours(GlobalUtil.TimeEveryDayUpdate))
        {
            UpdateDay = GlobalUtil.NextDayTurn(now).AddDays(-1);
        }
    }

    private static void RepairDates()
    {
        var now = PhoneTime.Instance.Now;
        var farthest = SavedTime.Plus(now, FarthestAhead);

        // The last login is left as it is: the new-day check reads it, and then sets it to now anyway.
        var astray = Profile.Values.Where(entry => entry.Value is DateTime date && date > farthest && entry.Key != nameof(lastLogin));
        foreach (var property in astray.Select(entry => entry.Key).ToList())
        {
            Preferences.KeepCopy();
            var key = SavedKey.Of(property).Name;
            Log.Warning($"The saved {key} '{Preferences.All.GetValueOrDefault(key)}' lies too far ahead, and is now {DateText.Format(now)}");
            Set(now, property);
        }

        var boosters = gameUseItemDatas.data.Where(booster => booster.UnlimitedUntil > farthest).ToList();
        if (boosters.Count > 0)
        {
            Preferences.KeepCopy();
            Log.Warning($"The unlimited time of {boosters.Count} boosters lies too far ahead, and now ends at {DateText.Format(now)}");
            boosters.ForEach(booster => booster.UnlimitedUntil = now);
            Save(gameUseItemDatas);
        }
    }

    private static void CheckNewDay()
    {
        var now = GlobalUtil.Now;
        GlobalUtil.Last_Login_Time = lastLogin;
        if (lastLogin.Date != now.Date)
        {
            StartNewDay();
            if ((now.Date - firstLoign.Date).Days == 1)
            {
                FireBaseManager.Instance.PutEvent("Day1_Level", "Value", gameLevel);
            }
        }

        lastLogin = now;
    }

    private static void StartNewDay()
    {
        iSignCount++;
        iSpinCount = iSpinDaily = FeedGetDiamondNum = 0;
        hasSingToday = hasAutoShowSign = hasAutoShowHalloweenGift = hasOpenFullToday = DailyTaskDayShow = false;
        iFreeGoldCnt = ParameterCFG.Int(Parameter.FreeDiamondsPerDay);
        clickFishData = new ClickFishData();
        fishDialogue = new FishDialogue { DailyCount = fishDialogue.DailyCount.ConvertAll(_ => 0) };
        Preferences.SetInt(FirstOpenRaceKey, 0);
    }
}
