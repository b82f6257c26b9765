namespace Swarmwake.Engine.Ui;

/// <summary>The way an image empties as its fill amount falls.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    Clockwise,
    Anticlockwise,
}
