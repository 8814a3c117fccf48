namespace Pelora.Game;

/// <summary>
/// The player's account, and the mirror of the profile that is kept in its cloud document. Automatic uploads are held back until the
/// device's copy has been weighed against the cloud's, so that neither a failed download nor an unmade choice can overwrite it.
/// </summary>
public static partial class RemoteData
{
    /// <summary>The <see cref="AccountType"/> of a player who is not signed in.</summary>
    public const int SignedOut = 0;

    private static Dictionary<string, DataSaveInfo> dataSaveInfos = [];
    private static HashSet<string> ingnoreData = [];
    private static bool isInit;

    // Kept apart from the mirror, so that what the game writes while the player chooses is never mixed into it.
    private static Dictionary<string, DataSaveInfo>? downloaded;

    // The account whose cloud copy the device's profile is known to be allowed to replace.
    private static string? settledAccount;

    /// <summary>0 when signed out; 1 for the platform's account, 2 for the social network's, 3 for the other vendor's.</summary>
    public static int AccountType
    {
        get => Preferences.GetInt(nameof(AccountType));
        set => Preferences.SetInt(nameof(AccountType), value);
    }

    /// <summary>"Account_type_user": the id of the cloud document.</summary>
    public static string AccountId
    {
        get => Preferences.GetString(nameof(AccountId));
        set => Preferences.SetString(nameof(AccountId), value);
    }

    public static bool IsSignedIn => AccountType != SignedOut;

    public static void Init()
    {
        if (!isInit)
        {
            isInit = true;
            dataSaveInfos = NewRegistry();
            ingnoreData = [.. SavedKey.All.Where(key => key.Scope == SaveScope.Device).Select(key => key.Name)];
        }
    }

    /// <summary>Tells the mirror of a value that has just been stored.</summary>
    public static void SetData(string dataName, object? value)
    {
        if (dataSaveInfos.TryGetValue(dataName, out var info))
        {
            info.Set(value);
        }
        else if (!ingnoreData.Contains(dataName))
        {
            Log.Error("远程数据类型未注册:" + dataName);
        }
    }

    /// <summary>A value of the downloaded copy while one is waiting, otherwise of the mirror; "" for an unknown key.</summary>
    public static object GetData(string dataName) => (downloaded ?? dataSaveInfos).GetValueOrDefault(dataName)?.Get() ?? "";

    /// <summary>Drops a waiting download and makes the mirror a copy of the store. This alone does not allow automatic uploads.</summary>
    public static void LoadDataFromLocal()
    {
        downloaded = null;
        foreach (var info in dataSaveInfos.Values)
        {
            info.LoadFromLocal();
        }
    }

    /// <summary>Decides for the device's copy, without uploading it yet.</summary>
    public static void KeepLocalCopy()
    {
        LoadDataFromLocal();
        settledAccount = AccountId;
    }

    /// <summary>Decides for the downloaded copy: it replaces the device's, and the profile is loaded anew.</summary>
    public static void SaveRemoteToLocal()
    {
        if (downloaded is null)
        {
            return;
        }

        foreach (var info in downloaded.Values)
        {
            info.SaveToLocal();
        }

        KeepLocalCopy();
        LocalData.ReLoadData();
    }

    /// <summary>Decides for the device's copy, and uploads it.</summary>
    public static void SaveLocalToRemote()
    {
        if (IsSignedIn)
        {
            FireBaseManager.Instance.PutEvent("DB_SaveC2S");
            KeepLocalCopy();
            Upload();
        }
    }

    /// <summary>The automatic upload after a win or a purchase. It sends every key, changed or not.</summary>
    public static void SaveChangeToRemote()
    {
        if (IsSignedIn && settledAccount == AccountId)
        {
            FireBaseManager.Instance.PutEvent("DB_SaveChange2S");
            Upload();
        }
    }

    private static Dictionary<string, DataSaveInfo> NewRegistry() =>
        SavedKey.All.Where(TravelsToCloud).ToDictionary(key => key.Name, key => new DataSaveInfo(key));

    private static bool TravelsToCloud(SavedKey key) =>
        key.Scope is SaveScope.Cloud or SaveScope.DirectAndCloud || (key.Scope == SaveScope.CloudWithBalloon && GlobalUtil.IsSupporBalloon);
}
