/*
 * Takes the typed text through operator input, sign-in and the code's record to a grant of gold or
 * gems. GetCode is the way in for both the button and the field's submit. OnCodeLoaded decides
 * from the record whether to pay, refuse or redeem, and Redeem pays only after the player's id has
 * been written to the code's receivers. A flag in the save, set before that write and deleted by
 * Pay, ties these steps together across tries.
 */
using System.Globalization;

namespace Swarmwake.Game.Online;

/// <summary>Where a player redeems a gift code. The same field takes the operator's two inputs.</summary>
public sealed class BoardGiftCode : Component, IBoard
{
    public const string Name = nameof(BoardGiftCode);

    private TextField inputField = null!;

    /// <summary>
    /// Looked up at each use, so steps that run after a sign-in see the new id.
    /// </summary>
    private static string id => ServiceManager.GetUser().id;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(Name);
        var board = page.Add<BoardGiftCode>();
        var frame = page.AddFrame("giftcode_title", 940, page.CloseBoard, 920, Tone.Purple);
        frame.AddRays(Palette.Yellow, 520).At(0, 220);
        frame.AddIcon("ui/icons/gift", 220).At(0, 225).With(new Sway(1.6f) { Grow = 0.04f });
        frame.AddLabel("giftcode_about", 40, 780, 120).Light().At(0, 20);
        board.inputField = frame.AddField("Code", "giftcode_hint", 780, NodePath.MaxKeyLength).At(0, -135);
        board.inputField.Submitted += _ => board.GetCode();
        frame.AddButton("Redeem", "giftcode_redeem", Tone.Green, board.GetCode).Pin(Anchor.Bottom, 0, 70);
    }

    public void OnBegin() => inputField.Text = "";

    public void GetCode()
    {
        var text = inputField.Text.Trim();
        // Comes first, so operator input needs no sign-in and is not looked up as a gift code.
        if (OperatorInput.TryHandle(text))
            return;
        // The sign-in is handed GetCode itself, so its callback starts over and reads the field
        // again.
        if (id == "")
            GameService.SignInService(GetCode);
        else
            GiftCodeAPI.Get(text, OnCodeLoaded);
    }

    // Noted in the save before the player is entered as a receiver. If that write arrives but its answer doesn't,
    // the note lets the next try pay instead of refusing.
    private static string UnpaidKey(GiftCode giftCode) => $"GiftCodeUnpaid{giftCode.codeId}";

    /// <summary>
    /// The player's own entry is checked before the limit. With max at 100 and 100 receivers, a
    /// player who was entered but not paid is still paid, and only a newcomer is told that the code
    /// has expired.
    /// </summary>
    private void OnCodeLoaded(Fetched<GiftCode> read)
    {
        // Value is null both when the read failed and when no such code exists; Failed only picks
        // the notice.
        if (read.Value is not { } giftCode)
            GameNotice.PushNotice(LanguageManager.GetText(read.Failed ? "giftcode_error" : "giftcode_unknown"));
        else if (giftCode.received.ContainsKey(id) && SavePrefs.GetFlag(UnpaidKey(giftCode)))
            Pay(giftCode);
        else if (giftCode.received.ContainsKey(id))
            GameNotice.PushNotice(LanguageManager.GetText("giftcode_received"));
        else if (giftCode.received.Count >= giftCode.max)
            GameNotice.PushNotice(LanguageManager.GetText("giftcode_expired"));
        else
            Redeem(giftCode);
    }

    /// <summary>
    /// A failed write leaves the flag set. If the id is not among the receivers on the next try,
    /// the limit is checked again and the player comes back here.
    /// </summary>
    private void Redeem(GiftCode giftCode)
    {
        SavePrefs.SetFlag(UnpaidKey(giftCode), true);
        GiftCodeAPI.InsertId(
            giftCode.codeId,
            id,
            entered =>
            {
                if (entered)
                    Pay(giftCode);
                else
                    GameNotice.PushNotice(LanguageManager.GetText("giftcode_error"));
            }
        );
    }

    private void Pay(GiftCode giftCode)
    {
        // Deleted before the grant, so a later try finds the id without the flag and is refused
        // instead of paid twice.
        SavePrefs.DeleteKey(UnpaidKey(giftCode));
        HandleAction(giftCode.actions);
    }

    private void HandleAction(List<GiftCode.Action> actions)
    {
        foreach (var action in actions)
        {
            // NumberStyles.None takes plain digits only: "50" passes, while "-50", " 50", "1,000"
            // or a number too large for an int skips this grant and goes on to the next.
            if (!int.TryParse(action.value, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
                continue;
            if (action.key == "gold")
            {
                // Added as a long and then clamped: 2,147,483,600 plus 100 gives 2,147,483,647
                // instead of wrapping round to a negative sum.
                GameDatas.Gold = int.CreateSaturating((long)GameDatas.Gold + amount);
                EffectManager.GoldPop(Entity);
            }
            else if (action.key == "gem")
            {
                GameDatas.Gem = int.CreateSaturating((long)GameDatas.Gem + amount);
                EffectManager.GemPop(Entity);
            }
        }
    }
}
