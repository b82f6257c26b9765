/*
 * Ends the real program around its saves, then opens the same folder with an in-process game to
 * see what a restart finds. Both tests begin with PrepareSave, which leaves a save with a known
 * amount of gold and finds the points to click. One kills at varying moments, round after round on
 * one folder; the other has the program die after a chosen step of the save. Either way the gold
 * must be there and no recovery reported.
 */
namespace Swarmwake.Desktop.Tests;

/// <summary>The real program, killed while it saves.</summary>
public sealed class KillTests : IDisposable
{
    private const int Gold = 4321;
    private readonly string folder = Directory.CreateTempSubdirectory("swarmwake-").FullName;

    /// <summary>SWARMWAKE_KILLS asks for a longer trial.</summary>
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("SWARMWAKE_KILLS") ?? "3");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Killed_while_it_keeps_saving_the_program_always_leaves_a_whole_save()
    {
        var (start, settings, slider) = PrepareSave();
        var volumes = new HashSet<float>();
        // The fixed seed repeats the clicks and delays from run to run, though where in a save the
        // kill falls still depends on the machine.
        var chance = new Random(1);
        using var screen = new VirtualScreen();

        for (var kill = 0; kill < Kills; kill++)
        {
            // A log from the previous round already says "Loaded GameMenu" and could end the wait
            // in ClickUntil too early.
            File.Delete(Path.Combine(folder, "game.log"));
            // The end of this block is the kill, through RunningProgram.Dispose. It has to come
            // before the restarted game opens the folder.
            using (var program = new RunningProgram(folder, screen.Display))
            {
                program.ClickUntil(screen, start, "Loaded GameMenu");
                Thread.Sleep(1000);
                screen.Click(settings);

                // Every new volume is saved half a second later, which is about when the kill comes.
                for (var click = 0; click < 3; click++)
                    screen.Click(slider + new Vector2(chance.Next(-250, 250), 0));
                Thread.Sleep(chance.Next(400));
            }

            using var restarted = new TestGame(dataFolder: folder);
            Assert.Equal((SaveRecovery.None, Gold), (Preferences.Recovery, GameDatas.Gold));
            volumes.UnionWith([AudioManager.VolumeSound, AudioManager.VolumeMusic]);
        }

        // Sound and music volumes that never changed give at most two values, so a third shows
        // that a moved slider reached the disk.
        Assert.True(volumes.Count > 2, "The program never saved, so the kills proved nothing.");
    }

    [Theory]
    [InlineData(SaveStep.PartWritten)]
    [InlineData(SaveStep.NewWritten)]
    [InlineData(SaveStep.OldKept)]
    [InlineData(SaveStep.NewInPlace)]
    [InlineData(SaveStep.FolderFlushed)]
    public void Killed_after_any_step_of_a_save_the_program_comes_back_with_the_newest_whole_one(SaveStep step)
    {
        var (start, settings, slider) = PrepareSave();
        var save = Path.Combine(folder, "save.dat");
        var before = File.ReadAllBytes(save);
        using var screen = new VirtualScreen();

        // A new volume is saved half a second later, when the click that set it is over.
        using (var program = new RunningProgram(folder, screen.Display, stopAfterSaveStep: step))
        {
            program.ClickUntil(screen, start, "Loaded GameMenu");
            Thread.Sleep(1000);
            screen.Click(settings);
            screen.Click(slider + new Vector2(200, 0));
            // Here nothing kills the program from outside: it ends itself once the save has done
            // the step.
            Assert.True(SpinWait.SpinUntil(() => program.HasExited, TimeSpan.FromSeconds(30)), "It never saved.");
        }
        var unsaved = Path.Combine(folder, "save.dat.new");
        // A part-written file doesn't count, so the old save is the newest whole one. After later
        // steps it is save.dat.new while that exists, otherwise save.dat. This is read before the
        // restart, which is expected to leave those bytes in save.dat.
        var newest = step == SaveStep.PartWritten ? before : File.ReadAllBytes(File.Exists(unsaved) ? unsaved : save);

        using var restarted = new TestGame(dataFolder: folder);
        Assert.Equal((SaveRecovery.None, Gold), (Preferences.Recovery, GameDatas.Gold));
        Assert.Equal(newest, File.ReadAllBytes(save));
        // Guards the comparison above: after every step but the first the newest save must differ
        // from the old, or the click changed nothing.
        Assert.Equal(step == SaveStep.PartWritten, before.SequenceEqual(newest));
    }

    /// <summary>
    /// Finds the points in an in-process game, whose layout can be asked, for use on the real
    /// window. The slider can be found only once the settings board is open, and the save is copied
    /// after Preferences is closed.
    /// </summary>
    private (Vector2 Start, Vector2 Settings, Vector2 Slider) PrepareSave()
    {
        using var game = TestMenu.Open(stage: 2, () => GameDatas.Gold = Gold);
        var settings = UiProbe.PointOn(UiProbe.FindClickable("OpenBoardSettings")!)!.Value;
        game.Click("OpenBoardSettings").Advance(1);
        var slider = Scene.Find<Slider>()!.Rect.ScreenBounds.Center;
        game.Load("GameStart").Advance(2);
        var start = UiProbe.PointOn(UiProbe.FindClickable("Start")!)!.Value;
        Preferences.Close();
        File.Copy(Path.Combine(game.DataFolder, "save.dat"), Path.Combine(folder, "save.dat"));
        return (start, settings, slider);
    }
}
