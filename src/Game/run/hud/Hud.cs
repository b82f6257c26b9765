namespace Swarmwake.Game.Run;

/// <summary>Builds what lies over the field during play.</summary>
public static class Hud
{
    public static SkillLoader AddSkillButton(Entity parent, string name)
    {
        var button = parent.AddChild(name);
        return button.Add(
            new SkillLoader
            {
                loader = new Image(),
                quantityText = new Label(),
                icon = new Image(),
                iconGray = button.AddChild("Grey").Add<Image>(),
                quantityObj = button.AddChild("Charges"),
                loadedObj = button.AddChild("Glint"),
            }
        );
    }
}
