namespace Pelora.Game;

// The lives that the members of a union give one another.
public sealed partial class FireBaseManager
{
    public void RequestLife(UnionData unionData, string playerID, string playerName, int level) => Write(
        Requests.Child(unionData.id, MyId),
        new UnionMember(playerID, playerName, level, GlobalUtil.Now.Ticks, UnionMember.AskingForLives, GlobalUtil.GetMaxLive()),
        () => Log.Info("The request for lives was sent."),
        "The request for lives could not be sent.");

    /// <summary>Gives a life to a member who has asked for some. Each helper gives once, and only as many as were asked for.</summary>
    public void DoHelp(UnionMember player, Action? action)
    {
        Transact<UnionMember>(Requests.Child(LocalData.UnionID, player.id), Help, Give);

        static UnionMember? Help(UnionMember? request) =>
            request is null || request.helpCur >= request.helpMax || request.helpers.Contains(MyId)
                ? null
                : request with { helpCur = request.helpCur + 1, helpers = [.. request.helpers, MyId] };

        void Give(UnionMember? helped)
        {
            if (helped is not null)
            {
                action?.Invoke();
                Transact<int?>(Users.Child(player.id, nameof(User.life)), lives => (lives ?? 0) + 1, _ => { });
            }
        }
    }

    /// <summary>Takes one of the lives that were given to the player, and says whether there was one.</summary>
    public void TakeLife(Action<bool> callback) =>
        Transact<int?>(Users.Child(MyId, nameof(User.life)), lives => lives > 0 ? lives - 1 : null, left => callback(left is not null));
}
