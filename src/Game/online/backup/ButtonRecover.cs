namespace Swarmwake.Game.Online;

/// <summary>The start screen's offer to restore a backup. It shows only on a new save whose player has one.</summary>
public sealed class ButtonRecover : Component
{
    /// <summary>Its place on the start screen, under the start button.</summary>
    public static readonly StartScreenPart StartScreen = new(screen => AddTo(screen).At(0, -520));

    public static Button AddTo(Entity screen)
    {
        var recover = new ButtonRecover();
        return screen
            .AddButton("Recover", "restore", "ui/icons/cloud", Tone.Blue, recover.Recover, 380, 110)
            .With(recover);
    }

    public void Recover() =>
        GameCloud.Recover(restored =>
        {
            if (restored)
                LoadingManager.LoadScene("GameMenu");
            else
                GameNotice.PushNotice(LanguageManager.GetText("notice_recoverFail"));
        });

    protected override void OnStart()
    {
        Entity.SetActive(false);
        if (GameDatas.StageCurrent == 1)
            GameCloud.GetLastBackup(date => Entity.SetActive(date != DateTime.MinValue));
    }
}
