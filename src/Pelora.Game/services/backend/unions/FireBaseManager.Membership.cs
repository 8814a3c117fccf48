/*
 * Moves players in and out of unions and passes on their leadership. Founding a union and
 * accepting a request both end in JoinUnion; joining and leaving first change the union's count
 * through Recount, and the records of members and users follow in its callback. LocalData.UnionID
 * says which union the player is in, and it must be set before a page is shown. DoRequest and
 * GetMemberBest work from UnionList and MemberList, so those must be loaded first.
 */
namespace Pelora.Game;

// Founding, joining, leading and leaving a union.
public sealed partial class FireBaseManager
{
    private const string RequestSentText = "2016025";
    private const int MemberHelpMax = 5;

    public void CreateUnion(string name, int icon, bool open, int limit)
    {
        if (mDatabaseRef is not null)
        {
            // The union is stored with a count of 0, and JoinUnion then raises it to 1 for the
            // founder. As isCreator skips Admits, a founder below the union's own level limit
            // still gets in.
            var union = new UnionData(mDatabaseRef.NewKey(), name, icon) { open = open, limit = limit, creator = MyId };
            Write(Unions.Child(union.id), union, () => JoinUnion(union, MyId, LocalData.Name, LocalData.gameLevel, isCreator: true));
        }
    }

    public void DeleteUnion(string unionID) => Write(Unions.Child(unionID), null, () => Log.Info("Delete Union Success..."));

    public void RequestJoin(UnionData unionData, string playerID, string playerName, int level)
    {
        const string Failure = "Send request Failure...";
        var request = new UnionMember(playerID, playerName, level, GlobalUtil.Now.Ticks, UnionMember.Joining, MemberHelpMax);
        // A change of 0 adds nobody: it puts the stored count through Admits, and the request is
        // sent from the callback.
        Recount(unionData, 0, count => Admits(unionData, count), _ => Send(), () => Log.Warning(Failure));

        void Send() =>
            Write(Requests.Child(unionData.id, MyId), request, () => TipView.Show(LanguageManager.GetText(RequestSentText)), Failure);
    }

    /// <summary>Answers a request to join. A player who has found another union meanwhile is left there.</summary>
    public void DoRequest(UnionMember player, bool yes) => Write(Requests.Child(LocalData.UnionID, player.id), null, () =>
    {
        if (yes)
        {
            Read(Users.Child(player.id), user =>
            {
                if (GetUserUnionIDByServer(user).Length == 0)
                {
                    // GetUnionData searches UnionList, so for a union that is not listed JoinUnion
                    // gets null and does nothing.
                    JoinUnion(GetUnionData(LocalData.UnionID), player.id, player.name, player.level, isCreator: false);
                }
            });
        }
    });

    public void JoinUnion(UnionData? unionData, string playerID, string playerName, int level, bool isCreator)
    {
        if (unionData is not null)
        {
            var member = new UnionMember(playerID, playerName, level, helpMax: MemberHelpMax);
            // The place is counted before the member is enrolled, so a refused count leaves no
            // member record behind.
            Recount(unionData, +1, count => isCreator || Admits(unionData, count), _ => Enrol(unionData.id, member));
        }
    }

    /// <summary>
    /// A count of 1 may fall to 0, but 0 may not fall to -1, and then the member's record stays.
    /// OnLeft needs the remaining count to see whether the union is now empty.
    /// </summary>
    public void LeaveUnion(UnionData unionData, string playerID) => Recount(unionData, -1, count => count >= 0, remaining =>
        Write(Members.Child(unionData.id, playerID), null, () => OnLeft(unionData, playerID, remaining)));

    /// <summary>The other member with the highest level; empty when the player is alone.</summary>
    public string GetMemberBest() => MemberList.Where(member => member.id != MyId).MaxBy(member => member.level)?.id ?? "";

    public void SaveUnionEditor(string unionID, bool open, int limit) =>
        Write([(Unions.Child(unionID, nameof(UnionData.limit)), limit), (Unions.Child(unionID, nameof(UnionData.open)), open)]);

    /// <summary>
    /// A null playerID leaves the union without a coleader. The listed record is changed before the
    /// event, so its handlers find the new value.
    /// </summary>
    public void SaveUnionColeader(string unionID, string? playerID)
    {
        Write(Unions.Child(unionID, nameof(UnionData.coleader)), playerID);
        GetUnionData(unionID)?.coleader = playerID;
        OnMemberLoaded?.Invoke();
    }

    public void SaveUnionCreator(string unionID, string playerID)
    {
        Write(Unions.Child(unionID, nameof(UnionData.creator)), playerID);
        GetUnionData(unionID)?.creator = playerID;
        OnMemberLoaded?.Invoke();
    }

    /// <summary>Removes every trace of the player from the unions, for an account that is being deleted.</summary>
    public void ClearUnionData(Action onComplete)
    {
        var unionID = LocalData.UnionID;
        if (!HasUnion)
        {
            RemoveUser(onComplete);
            return;
        }

        Read(Unions.Child(unionID), snapshot =>
        {
            if (Parse<UnionData>(snapshot.Value) is { num: > 1 } union && union.creator == MyId)
            {
                // SaveUnionCreator raises OnMemberLoaded, whose handlers should find a list
                // without the departing player.
                MemberList.RemoveAll(member => member.id == MyId);
                SaveUnionCreator(unionID, GetMemberBest());
            }

            // The request goes first, then the user, then the member, each removal passed as the
            // next step of the one before; onComplete goes to the last.
            Write(Requests.Child(unionID, MyId), null, () => RemoveUser(RemoveMember));
        });

        void RemoveUser(Action then) => Write(Users.Child(MyId), null, then, $"Delete union/users/{MyId} data failure!");

        void RemoveMember() =>
            Write(Members.Child(unionID, MyId), null, onComplete, $"Delete union/members/{unionID}/{MyId} data failure!");
    }

    private static bool Admits(UnionData union, int count) => count <= GlobalUtil.UNION_MAX_PLAYER && LocalData.gameLevel >= union.limit;

    /// <summary>Changes the count of members, if the new count is allowed.</summary>
    private void Recount(UnionData union, int change, Predicate<int> allows, Action<int> counted, Action? refused = null) => Transact<int?>(
        Unions.Child(union.id, nameof(UnionData.num)),
        count => (count + change ?? Math.Max(change, 0)) is var next && allows(next) ? next : null,
        count =>
        {
            // A null means that the new count was not allowed. Where no count is stored, the sum
            // is null and the fallback applies: a change of +1 gives 1, while 0 and -1 give 0.
            if (count is null)
            {
                refused?.Invoke();
            }
            else
            {
                counted(count.Value);
            }
        });

    private void Enrol(string unionID, UnionMember member)
    {
        var isMe = member.id == MyId;
        if (isMe)
        {
            // Set before the write, so that HandlePlayerUnionValueChanged, on seeing the new
            // record, finds the same ID and does not announce the union again.
            LocalData.UnionID = unionID;
        }

        Write(
            [
                (Users.Child(member.id, nameof(User.id)), member.id),
                (Users.Child(member.id, nameof(User.union)), unionID),
                (Members.Child(unionID, member.id), member),
            ],
            isMe ? OnJoined : null);
    }

    private void OnJoined()
    {
        ShowUnionPage(UIKey.UnionInfoView, UIKey.UnionMainView);
        AddMyUnionListener();
    }

    private void OnLeft(UnionData union, string playerID, int remaining)
    {
        Write(Users.Child(playerID, nameof(User.union)), "");
        // Someone else's departure changes no page here. For the player, the ID is emptied before
        // ShowUnionPage, which chooses the page by it. An empty union is deleted and has no leader
        // to replace.
        if (playerID == MyId)
        {
            LocalData.UnionID = "";
            ShowUnionPage(UIKey.UnionInfoView, UIKey.UnionRequestView);
            if (remaining == 0)
            {
                DeleteUnion(union.id);
                return;
            }

            HandOver(union);
        }

        if (union.coleader == playerID)
        {
            SaveUnionColeader(union.id, null);
        }
    }

    private void HandOver(UnionData union)
    {
        // The coleader comes before the member with the highest level. With neither, heir is empty
        // and the creator stays as it is.
        var heir = string.IsNullOrEmpty(union.coleader) ? GetMemberBest() : union.coleader;
        if (union.creator == MyId && heir.Length > 0)
        {
            SaveUnionCreator(union.id, heir);
        }
    }
}
