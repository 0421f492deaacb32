/*
 * Lists the store's bundles and shows one whose offer runs in the featured zone instead.
 * LoadPackages does the whole refresh: it reuses the cards by index, adds those that are missing,
 * hides the surplus, and then sets the notes and the label. It also records in
 * _isSpecialOfferActivated.Bundle whether an offer runs, which UpdateSpecialOffersCount reads for
 * the badge.
 */
using Velmora.UI.MenuElements.StoreMenu;
using Velmora.UI.Popups;

namespace Kelvasse.UI.Menus;

// The list of bundles, and the featured zone to which a bundle moves while its offer runs.
public sealed partial class StoreMenu
{
    /// <summary>
    /// Card i shows bundle i of the last load. Surplus cards are hidden, not removed, and serve
    /// again when the list grows.
    /// </summary>
    private readonly List<PackageZone> _packageZones = [];

    public static void ActivatePopup(PackageState packageState)
    {
        if (!packageState.HasPopupShown)
        {
            // Set before the wait, so a second load while the menu service is still missing does
            // not queue the popup twice.
            packageState.HasPopupShown = true;
            ServiceLocator.Instance.WaitForService<MenuService>(menus => menus.GetMenu<PopupIAPOffer>().Populate(packageState));
        }
    }

    public void UpdatePackageSpecialOfferStates() => LoadPackages();

    public void LoadPackages()
    {
        var packages = _storeSystem.GetPackages();
        _isSpecialOfferActivated.Bundle = false;
        foreach (var (index, package) in packages.Index())
        {
            // The index rises by one, so at most one card is missing at a time: with 2 cards and 3
            // bundles, index 2 equals the count and the third card is made.
            if (index == _packageZones.Count)
            {
                InstantiateNewPackage(package);
            }

            ShowOn(_packageZones[index], package, isFeatured: false);
            var isRunning = package.IsOfferActivating();
            _packageZones[index].Node.Active = !isRunning;
            if (isRunning)
            {
                _isSpecialOfferActivated.Bundle = true;
                ShowOn(_packageFeatured, package, isFeatured: true);
                ActivatePopup(package);
            }
        }

        DeactivatePackagesUnfilled(packages.Count);
        SetActivePackageFeatured(_isSpecialOfferActivated.Bundle);
        // Has to follow the loop and the hiding of surplus cards, because it looks for cards that
        // are still active.
        SetPackagesLabelActive();

        // Once the last legendary bundle is taken the ladder stays empty, and no bundle will be on sale again.
        _noOfferText.Term = packages.Count > 0 ? "Store/No offer" : "Store/No more bundles";
    }

    public void InstantiateNewPackage(PackageState package)
    {
        var card = _packageElementParent.AddChild(PackageZone.BuildEntry()).Require<PackageZone>();
        card.Init(package, isFeatured: false, _storeSystem);
        _packageZones.Add(card);
        // ActivatePackages reaches only the cards that exist when it runs, so one added to an open
        // store attaches its own listeners.
        if (IsStoreOpen)
        {
            card.AddListeners();
        }
    }

    public void DeactivatePackagesUnfilled(int totalPackages)
    {
        foreach (var card in _packageZones.Skip(totalPackages))
        {
            card.Node.Active = false;
        }
    }

    public void SetActivePackageFeatured(bool status)
    {
        _packageFeatured.ActivateCountdown(status);
        _noOfferNote.Active = !status;
    }

    public void SetPackagesLabelActive()
    {
        _packagesLabel.Active = _packageZones.Exists(card => card.Node.Active);
        _noPackagesNote.Active = !_packagesLabel.Active;
    }

    public void ActivatePackages()
    {
        _packageFeatured.AddListeners();
        _packageZones.ForEach(card => card.AddListeners());
    }

    public void DisablePackages()
    {
        _packageFeatured.RemoveListeners();
        _packageZones.ForEach(card => card.RemoveListeners());
    }

    private void ShowOn(PackageZone card, PackageState package, bool isFeatured)
    {
        if (!card.IsInitialized())
        {
            card.Init(package, isFeatured, _storeSystem);
        }
        else if (card.PackageState != package)
        {
            // Reached only for a different bundle, so repeated loads leave an unchanged card
            // alone.
            card.ChangeOffer(package, isFeatured);
        }
    }
}
