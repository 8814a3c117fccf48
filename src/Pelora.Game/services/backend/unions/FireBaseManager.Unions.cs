/*
 * Keeps local lists of unions, members and requests in step with the database, and raises an event
 * after each update. InitUnion reads the player's record first, because LocalData.UnionID decides
 * what is loaded and watched after it. Loads replace a whole list, while changes reported by a
 * watch are merged into it by Apply. HandlePlayerUnionValueChanged moves everything over when the
 * player's union changes.
 */
using System.Text.Json.Nodes;
using Pelora.Platform;

namespace Pelora.Game;

// Unions, which are teams of players: reading them and following their changes. The feature is switched off and has no screens,
// so nothing in play comes here.
public sealed partial class FireBaseManager
{
    private const string JoinedUnionText = "2016064";
    private const string LeftUnionText = "2016063";

    /// <summary>
    /// Members and requests have a listener each, because each remembers for itself which union it
    /// follows.
    /// </summary>
    private readonly UnionListener MemberListener = new();
    private readonly UnionListener RequestListener = new();

    public event Action? OnUnionLoaded;

    public event Action? OnMemberLoaded;

    public event Action? OnRequestLoaded;

    public event Action? OnLifeHelpLoaded;

    public List<UnionData> UnionList { get; private set; } = [];

    /// <summary>Highest level first.</summary>
    public List<UnionMember> MemberList { get; private set; } = [];

    public List<UnionMember> RequestList { get; private set; } = [];

    private static DatabasePath Unions => new("union", "unions");

    private static DatabasePath Members => new("union", "members");

    private static DatabasePath Requests => new("union", "requests");

    private static DatabasePath Users => new("union", "users");

    private static string MyId => RemoteData.AccountId;

    private static bool HasUnion => LocalData.UnionID.Length > 0;

    /// <summary>
    /// Gives an empty text when there is no user record, so DoRequest takes such a player to be
    /// without a union.
    /// </summary>
    public static string GetUserUnionIDByServer(DataSnapshot snapshot) => Parse<User>(snapshot.Value)?.union ?? "";

    /// <summary>Finds out the player's union and waiting lives, if unions are switched on.</summary>
    public void InitUnion()
    {
        if (!GlobalUtil.IsSupportUnion)
        {
            return;
        }

        Read(Users.Child(MyId), Found, () => Log.Warning("Load Data IsFaulted............"));

        void Found(DataSnapshot snapshot)
        {
            // The ID is stored before the load. An empty one makes LoadUnionData list all the
            // unions.
            LocalData.UnionID = NoteLives(snapshot).union;
            LoadUnionData(LocalData.UnionID);
        }
    }

    public UnionData? GetUnionData(string id) => UnionList.Find(union => union.id == id);

    /// <summary>Lists that one union or, for an empty id, all of them. Any that has no members left is deleted.</summary>
    public void LoadUnionData(string unionID)
    {
        if (unionID.Length == 0)
        {
            ReadList<UnionData>(Unions, DealUnionData);
        }
        else
        {
            // A union that cannot be parsed becomes an empty list, so UnionList is still replaced
            // and OnUnionLoaded still raised.
            Read(Unions.Child(unionID), snapshot => DealUnionData(Parse<UnionData>(snapshot.Value) is { } union ? [union] : []));
        }
    }

    public void LoadUnionMember(string unionID) => ReadList<UnionMember>(Members.Child(unionID), members =>
    {
        ShowMembers(members);
        CorrectMemberNum(unionID, members.Count);
    });

    public void LoadUnionRequest(string unionID) => ReadList<UnionMember>(Requests.Child(unionID), requests =>
    {
        // Oldest first. A request that arrives later through the watch is added at the end,
        // without sorting again.
        RequestList = [.. requests.OrderBy(request => request.time)];
        OnRequestLoaded?.Invoke();
    });

    public void AddMyUnionListener()
    {
        AddMyMemberListener();
        AddMyRequestListener();
    }

    public void AddMyMemberListener()
    {
        // Follow is true just when it has started on another union, so repeated calls do not load
        // the members again.
        if (MemberListener.Follow(mDatabaseRef, Members, HandleMemberChildChanged))
        {
            LoadUnionMember(LocalData.UnionID);
        }
    }

    public void AddMyRequestListener()
    {
        if (RequestListener.Follow(mDatabaseRef, Requests, HandleRequestChildChanged))
        {
            LoadUnionRequest(LocalData.UnionID);
        }
    }

    /// <summary>Takes in a change among the unions. A player who is in one cares about no other.</summary>
    public void HandleUnionsChildChanged(ChildChange change, JsonNode child)
    {
        // For a player in a union, removals are passed over too, even that of their own union.
        if (Parse<UnionData>(child) is not { } union || (HasUnion && (change == ChildChange.Removed || union.id != LocalData.UnionID)))
        {
            return;
        }

        // Looked up before Apply puts the new record in its place; afterwards the old leaders
        // could no longer be compared.
        var listed = GetUnionData(union.id);
        Apply(UnionList, change, union, other => other.id == union.id);
        OnUnionLoaded?.Invoke();
        if (listed is not null && (IsNew(union.creator, listed.creator) || IsNew(union.coleader, listed.coleader)))
        {
            OnMemberLoaded?.Invoke();
        }

        // A post that has become empty does not count as new: from "a" to "b" raises
        // OnMemberLoaded, from "a" to null does not.
        static bool IsNew(string? leader, string? before) => !string.IsNullOrEmpty(leader) && leader != before;
    }

    /// <summary>Takes in a change of the player's own record: lives given, or being let into a union or put out of it.</summary>
    public void HandlePlayerUnionValueChanged(DataSnapshot snapshot)
    {
        var unionID = NoteLives(snapshot).union;
        // Compared before the stored ID is overwritten on the next line.
        var hasChanged = unionID != LocalData.UnionID;
        LocalData.UnionID = unionID;
        if (!HasUnion)
        {
            LoadUnionData("");
        }
        else if (hasChanged)
        {
            AddMyUnionListener();
            // Needed for a return to the union followed last: the listeners still hold its ID, so
            // AddMyUnionListener loads nothing then.
            LoadUnionMember(unionID);
        }

        // During a level the ID and the lists are brought up to date, but no page or tip appears.
        if (hasChanged && !GameData.isGameScene)
        {
            ShowUnionPage(closing: HasUnion ? UIKey.UnionInfoView : UIKey.UnionRequestView);
            TipView.Show(LanguageManager.GetText(HasUnion ? JoinedUnionText : LeftUnionText));
        }
    }

    /// <summary>
    /// Chooses the page to open by HasUnion, so LocalData.UnionID must already hold its new value.
    /// </summary>
    private static void ShowUnionPage(params IEnumerable<string> closing)
    {
        foreach (var key in closing)
        {
            UIManager.UI.CloseView(key);
        }

        UIManager.UI.OpenView(HasUnion ? UIKey.UnionRequestView : UIKey.UnionMainView, UIlayer.Layer2, Dressing.None);
    }

    /// <summary>
    /// Goes by whether the record is listed, not by whether the change is an addition: a listed
    /// record is replaced and an unknown one added, so a child reported twice makes no duplicate.
    /// </summary>
    private static void Apply<T>(List<T> list, ChildChange change, T record, Predicate<T> isSame)
    {
        var index = list.FindIndex(isSame);
        if (change == ChildChange.Removed)
        {
            list.RemoveAll(isSame);
        }
        else if (index >= 0)
        {
            list[index] = record;
        }
        else
        {
            list.Add(record);
        }
    }

    private User NoteLives(DataSnapshot snapshot)
    {
        // A missing record counts as an empty one, which sets the waiting lives to 0 and the union
        // to none.
        var user = Parse<User>(snapshot.Value) ?? new User();
        GameData.LifeHelp = user.life;
        OnLifeHelpLoaded?.Invoke();
        return user;
    }

    private void DealUnionData(List<UnionData> unions)
    {
        // A count of 0 or less is deleted from the database and left out of the list; 1 is enough
        // to stay.
        unions.FindAll(union => union.num <= 0).ForEach(union => DeleteUnion(union.id));
        UnionList = unions.FindAll(union => union.num > 0);
        OnUnionLoaded?.Invoke();
    }

    private void ShowMembers(List<UnionMember> members)
    {
        MemberList = [.. members.OrderByDescending(member => member.level)];
        OnMemberLoaded?.Invoke();
    }

    /// <summary>
    /// Changes neither count: a difference is just logged.
    /// </summary>
    private void CorrectMemberNum(string unionID, int num)
    {
        if (GetUnionData(unionID) is { } union && union.num != num)
        {
            Log.Warning($"The union {unionID} counts {union.num} members but lists {num}.");
        }
    }

    private void HandleMemberChildChanged(ChildChange change, JsonNode child)
    {
        // Leaving a union does not end its watch, so changes may still arrive from it; HasUnion
        // keeps them out of the list.
        if (HasUnion && Parse<UnionMember>(child) is { } member)
        {
            Apply(MemberList, change, member, other => other.id == member.id);
            // Apply replaces in place or adds at the end, so a changed level needs the list sorted
            // again.
            ShowMembers(MemberList);
        }
    }

    private void HandleRequestChildChanged(ChildChange change, JsonNode child)
    {
        if (HasUnion && Parse<UnionMember>(child) is { } request)
        {
            Apply(RequestList, change, request, other => other.id == request.id);
            OnRequestLoaded?.Invoke();
        }
    }

    /// <summary>Watches one branch of the player's union, and lets go of the union before it.</summary>
    private sealed class UnionListener
    {
        private string followed = "";
        private IDisposable? watch;

        /// <summary>False when there is nothing new to follow.</summary>
        public bool Follow(IRealtimeDatabase? database, DatabasePath branch, Action<ChildChange, JsonNode> changed)
        {
            // A first call for union "a" starts a watch, a second returns false, and a call after
            // moving to "b" drops the old watch and starts another.
            if (database is null || !HasUnion || followed == LocalData.UnionID)
            {
                return false;
            }

            watch?.Dispose();
            followed = LocalData.UnionID;
            watch = database.Watch(branch.Child(followed), changed);
            return true;
        }
    }
}
