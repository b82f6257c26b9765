namespace Swarmwake.Engine.Ui;

/// <summary>A component that sizes its element or places its children, once those have their own sizes.</summary>
internal interface IArranger
{
    void Arrange();
}
