namespace Swarmwake.Game.Enemies;

/// <summary>
/// Warns at the screen's edge and then sends one line of enemies across, once. Each child is a place in the line, and
/// its up axis is the way that enemy flies.
/// </summary>
public sealed class EnemyDirectionSpawner : Component
{
    private const float WarningTime = 3;
    private const float RunUp = 20;

    public required Template enemySource;
    public Entity? warningObj;
    public float timeSpawn;

    /// <summary>The line has been sent, or the spawner isn't armed yet.</summary>
    public bool spawned = true;

    private Camera cameraView = null!;

    public void SetTimeSpawn(float time) => (timeSpawn, spawned) = (time, false);

    public void OnTimeGameChanged()
    {
        if (spawned || GamePlay_Data.TimeGame.TotalSeconds <= timeSpawn)
            return;
        spawned = true;
        StartRoutine(IEAction());
    }

    public IEnumerator<Wait> IEAction()
    {
        Warning(true);
        yield return Wait.Seconds(WarningTime);
        AudioManager.PlaySoundStatic("warning_direction_enemy");
        Warning(false);
        Spawn();
    }

    public List<(Vector2 Position, Vector2 Direction)> GetPosSpawner() =>
        [
            .. Entity.Children.Select(place =>
                (cameraView.Position - place.Up * RunUp + place.Position - Position, place.Up)
            ),
        ];

    public void Warning(bool value)
    {
        warningObj?.SetActive(false);

        // The line starts from wherever the camera is, so on the screen it always comes from the same side.
        warningObj = value ? WarningManager.Instance.CallWaring(Position - Entity.Up * RunUp) : null;
    }

    public void Spawn()
    {
        foreach (var (position, direction) in GetPosSpawner())
            Enemy.Spawn(enemySource, position).Require<Enemy_Motor_Direction>().SetDirection(direction);
    }

    protected override void OnStart()
    {
        cameraView = CameraManager.GetCamera("main");
        GamePlay_Data.Instance.onTimeChanged += OnTimeGameChanged;
    }
}
