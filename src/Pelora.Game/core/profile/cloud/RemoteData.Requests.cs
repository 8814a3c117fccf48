using Pelora.Platform;

namespace Pelora.Game;

// The three requests to the document store.
public static partial class RemoteData
{
    public const string Collection = "/UserDatas";
    public const string ProfileField = "BaseInfo";

    private const float TimeoutSeconds = 10;

    /// <summary>Downloads the account's copy. <paramref name="complete"/> is called exactly once, within ten seconds.</summary>
    public static void LoadDataFromRemote(Action<CloudCopy> complete)
    {
        if (!IsSignedIn)
        {
            complete(CloudCopy.Failed);
            return;
        }

        FireBaseManager.Instance.PutEvent("DB_SaveS2C");
        settledAccount = null;
        var account = AccountId;
        ServiceCall.Within<DocumentRead>(
            TimeoutSeconds,
            answer => Services.Documents.Read(Collection, account, answer),
            otherwise: DocumentRead.Failure,
            read => complete(Receive(account == AccountId ? read : DocumentRead.Failure)));
    }

    /// <summary>Deletes the account's copy. <paramref name="complete"/> is called only when it is really gone.</summary>
    public static void ClearRemoteData(Action complete)
    {
        if (!IsSignedIn)
        {
            return;
        }

        NetWaitingView.Show(TimeoutSeconds, UIlayer.Layer3);
        ServiceCall.Within<bool>(
            TimeoutSeconds,
            answer => Services.Documents.Delete(Collection, AccountId, answer),
            otherwise: false,
            isDeleted => (isDeleted ? complete : ShowDeletionFailed)());
    }

    private static void Upload()
    {
        var profile = dataSaveInfos.ToDictionary(entry => entry.Key, entry => (object?)entry.Value.Get());
        ServiceCall.Within<bool>(
            TimeoutSeconds,
            answer => Services.Documents.Merge(Collection, AccountId, new Dictionary<string, object?> { [ProfileField] = profile }, answer),
            otherwise: false,
            isSaved => Log.Info(isSaved ? "The profile was saved to the cloud." : "The profile could not be saved to the cloud."));
    }

    private static CloudCopy Receive(DocumentRead read)
    {
        LoadDataFromLocal();
        if (!read.Succeeded)
        {
            return CloudCopy.Failed;
        }

        if (read.Fields is null || !read.Fields.TryGetValue(ProfileField, out var profile))
        {
            settledAccount = AccountId;
            return CloudCopy.Missing;
        }

        try
        {
            downloaded = DeJsonData(profile);
            return CloudCopy.Found;
        }
        catch (InvalidDataException exception)
        {
            Log.Warning("The cloud copy is damaged and is left alone", exception);
            return CloudCopy.Failed;
        }
    }

    // Keys that the document lacks stay cleared; keys from a newer version of the game are passed over.
    private static Dictionary<string, DataSaveInfo> DeJsonData(object? profile)
    {
        var infos = profile as IReadOnlyDictionary<string, object?> ?? throw new InvalidDataException($"{ProfileField} is not a map.");
        var registry = NewRegistry();
        foreach (var (name, value) in infos)
        {
            registry.GetValueOrDefault(name)?.Set(value);
        }

        CheckValues(infos, registry);
        return registry;
    }

    // Every copy that this game uploads holds every key. One without the balances, or with a value that no play can lead to (a negative
    // balance, a level below 1 or past the peak), would clear or spoil the device's profile if it were taken, so it is refused whole.
    private static void CheckValues(IReadOnlyDictionary<string, object?> infos, Dictionary<string, DataSaveInfo> registry)
    {
        foreach (var key in SavedKey.All.Where(key => key.Least is not null && registry.ContainsKey(key.Name)))
        {
            if (!infos.ContainsKey(key.Name))
            {
                throw new InvalidDataException($"The copy has no {key.Name}.");
            }

            var value = (int)registry[key.Name].Get();
            if (value < key.Least || value > key.Most)
            {
                throw new InvalidDataException($"The copy's {key.Name} of {value} is beyond what play can lead to.");
            }
        }
    }

    private static void ShowDeletionFailed()
    {
        NetWaitingView.Hide();
        TipView.Show(LanguageManager.GetText("cloud.deleteFailed"));
    }
}
