using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Game.Online;

/// <summary>
/// The arena screen. Every time it begins it runs the whole chain: sign in, check the version and the arena's switch,
/// close the room if it is due, collect a result, take a place in a room, and show that room.
/// </summary>
public sealed partial class BoardArena : Component, IBoard
{
    public const string Name = OuterBoards.Arena;

    /// <summary>The lowest stage that a room is fought on.</summary>
    public const int FirstArenaStage = 5;

    private readonly ArenaReward arenaReward = ArenaReward.Shipped;
    private int stageSelected;
    private DateTime closeOutTried;

    // Counts the times that the board was begun or hidden. An answer to an earlier chain is dropped.
    private int chain;

    public void OnBegin()
    {
        chain++;
        StopAllRoutines();
        InitSetup();
        StartRoutine(IESignIn());
    }

    public void Play()
    {
        if (!ServiceManager.IsSignInService())
            return;
        AccountAPI.GetListBanned(
            InChain<List<string>?>(banned =>
            {
                if (banned is null)
                    GameNotice.PushNotice(LanguageManager.GetText("notice_arenaDisconnected"));
                else if (banned.Contains(ArenaAPI.id))
                    GameNotice.PushNotice(LanguageManager.GetText("notice_banned"));
                else
                    ProfilePlayer.GetMine().Push(InChain<bool>(_ => Launch()));
            })
        );
    }

    public void CloseArena()
    {
        GameSetup.gameMode = GameMode.none;
        Board_UIs.Instance.CloseBoard(Name);
    }

    protected override void OnDisable() => chain++;

    private void Launch()
    {
        // The countdown must not begin a new chain, which draws another stage, while the door closes.
        StopAllRoutines();
        GameSetup.PrepareSideMode(GameMode.arena, stageSelected);
        LoadingManager.LoadScene("GamePlay");
    }

    private Action<T> InChain<T>(Action<T> step)
    {
        var askedIn = chain;
        return answer =>
        {
            if (chain == askedIn)
                step(answer);
        };
    }

    private IEnumerator<Wait> IESignIn()
    {
        // A board is stacked only after it has begun, and until then an early failure could not close it.
        yield return Wait.EndOfFrame;
        var proceed = InChain<bool>(signedIn => (signedIn ? CheckVersion : (Action)CloseArena)());
        GameService.WhenSignedIn(() => proceed(true), () => proceed(false));
    }

    private void CheckVersion() =>
        GameVersion.GetVersion(
            InChain<Version?>(published =>
            {
                if (published is null || GameVersion.Installed >= published)
                {
                    CheckServer();
                    return;
                }
                GameNotice.PushConfirm(
                    LanguageManager.Format("notice_updateGame", published),
                    () => Link.Open(Link.linkGame)
                );
                CloseArena();
            })
        );

    private void CheckServer() =>
        ArenaAPI.CheckServer(
            InChain<bool?>(open =>
            {
                if (open is null)
                    DisplayDisconnected();
                else if (open.Value)
                    Init();
                else
                {
                    CloseArena();
                    GameNotice.PushNotice(LanguageManager.GetText("notice_maintenanceSystem"));
                }
            })
        );

    private void Init()
    {
        GameSetup.gameMode = GameMode.arena;
        closeOutTried = TimeOnline.UTCValue;
        ArenaAPI.CaculateAndCleanCurrentRoom(InChain<bool>(OnCaculateAndCleanCurrentRoom));
    }

    private void OnCaculateAndCleanCurrentRoom(bool success)
    {
        var goOn = InChain<Room.ResultData?>(_ => AccountAPI.GetListBanned(InChain<List<string>?>(OnBanList)));
        ArenaAPI.CaculateRewardAndRank(OnCaculateRewardAndRank + goOn);
    }

    // A result comes only once, so it is paid even if the board has gone meanwhile.
    private void OnCaculateRewardAndRank(Room.ResultData? result)
    {
        if (result is null)
            return;
        var gifts = arenaReward.GetGift(result.rank, result.top);
        gifts.ForEach(gift => gift.Use());
        if (!IsDestroyed)
            boardReward.Setup(result.rank, result.rankPlus, result.top, gifts);
    }

    // The server refuses every arena write of a banned player, the placeholder's too, so a banned player is told why
    // and sees the room they are in, if any, without a play button or a countdown.
    private void OnBanList(List<string>? banned)
    {
        if (banned?.Contains(ArenaAPI.id) != true)
        {
            UploadFirstData(InChain<bool>(OnUploaded));
            return;
        }
        GameNotice.PushNotice(LanguageManager.GetText("notice_banned"));
        ArenaAPI.GetRoomCurrent(
            InChain<CurrentRoom>(current =>
            {
                if (current.roomRecord is not null && current.duration > 0)
                {
                    OnRoom(current);
                    StopAllRoutines();
                }
                noticeText.Text = LanguageManager.GetText("notice_banned");
                durationText.Text = "";
                buttonPlay.SetActive(false);
            })
        );
    }

    /// <summary>Posts a one-second placeholder, which puts the player in a room and never replaces a real run.</summary>
    private static void UploadFirstData(Action<bool> callback)
    {
        GameSetup.stageSelected = Rng.Game.Range(FirstArenaStage, GameDatas.maxMap + 1);
        var placeholder = new Room.PlayerData
        {
            heroSelected = GameSetup.heroSelected,
            playerName = GameDatas.playerName,
            playerLevel = GameDatas.playerLevel,
            countryCode = GameDatas.national,
            time = TimeSpan.FromSeconds(1),
        };
        ArenaAPI.PostData(placeholder, callback);
    }

    private void OnUploaded(bool posted)
    {
        if (posted)
            ArenaAPI.GetRoomCurrent(InChain<CurrentRoom>(OnRoom));
        else
            DisplayDisconnected();
    }

    private void OnRoom(CurrentRoom current)
    {
        if (current.roomRecord is not { } room || current.duration <= 0)
        {
            DisplayDisconnected();
            return;
        }
        ArenaSetup.rankCurrent = current.rank;
        stageSelected = ResourcesData.GetMapDatabase(room.info.map) is null ? FirstArenaStage : room.info.map;
        GeneratePlayerList(room);
        DisplayRank(current.rank);
        DisplayRoom(current.room, current.duration, room.playerDatas.Count, room.info.timeCreated);
    }
}
