/*
 * Both tab buttons go through Choose, which lights the chosen button, clears the other and
 * switches the pages to match, so the highlight and the page change together.
 */
namespace Swarmwake.Game.Core;

/// <summary>The two-tab header of the upgrade screen. It always comes up on the pet tab.</summary>
public sealed class TabHolderUpgradeController : Component
{
    public required TabElementController tabPetActive;
    public required TabElementController tabUpgradeActive;
    public required Entity tabGeneralUpgrade;
    public Entity? tabPet;

    public void TabPetSelect() => Choose(tabPetActive, tabUpgradeActive);

    public void TabUpgradeSelect() => Choose(tabUpgradeActive, tabPetActive);

    protected override void OnEnable() => TabPetSelect();

    private void Choose(TabElementController chosen, TabElementController other)
    {
        chosen.SelectThisTab();
        other.ResetTabButton();
        // The pet page is optional; without one, choosing the pet tab still hides the upgrade
        // page.
        tabPet?.SetActive(chosen == tabPetActive);
        tabGeneralUpgrade.SetActive(chosen == tabUpgradeActive);
    }
}
