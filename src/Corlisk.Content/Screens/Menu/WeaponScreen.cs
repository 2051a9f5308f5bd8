/*
 * Fills the weapon tab of a menu shell: a showroom with the turning model, the gauges and action
 * buttons, and a scrolling grid of weapon tiles. Build creates one WeaponMenu, and its helpers
 * write the controls they make into that object's fields, so the menu is the state they share. The
 * action buttons come first, then the model preview, then the feedback that reads the preview, and
 * last the two tutorials that point at buttons made earlier. Tiles and the pointing hand are
 * templates, built by BuildTile and BuildHand.
 */
using static Corlisk.Content.Kit;
using static Corlisk.Content.Outfitting;
using static Corlisk.WeaponMenu;

namespace Corlisk.Content;

/// <summary>The weapon tab, and the two tutorials that lead through it.</summary>
public static class WeaponScreen
{
    /// <summary>
    /// Sets the grid's cells as well as the tile's face and the width of its strips, so these stay
    /// in step when it changes.
    /// </summary>
    private static readonly Vector2 tileSize = new(318, 206);
    private static readonly Template<WeaponButtonDisplay> weaponTile = new("Weapon button", BuildTile);
    private static readonly Template<PointingHand> hand = new("Pointing hand", BuildHand);

    /// <summary>
    /// Expects a shell whose Weapons, Shop, Map and Crew tabs and play button exist already,
    /// because their buttons are read here once and stored.
    /// </summary>
    public static void Build(MenuShell shell)
    {
        shell.Weapons.Content.Add(out WeaponMenu menu);
        var view = Showroom.Build(shell.Weapons, new Vector3(-100, -500, 0), out var room).Sized(1080, 660).Around(Anchor.Top, 0, -540);
        var name = Title("", 92).Around(Anchor.Top, 0, -230).As(out menu.weaponNameText);
        // Actions and List fill the menu's fields while this line runs. The tutorials further down
        // read equipWeaponButton and upgradeWeaponButton, so the desk has to be built before them.
        var desk = Desk(Row(Space.M, WeaponGauges(556, out menu.statDisplays), Actions(menu)), List(menu));
        shell.Weapons.Content.With(Spotlight(430), view, name, desk)
            .Animated(Motion.Named(menu.panelAnimationId).PopIn(name, Motion.Quick));

        menu.weaponMenuSelectButton = shell.Weapons.Button;
        menu.shopMenuSelectButton = shell.Shop.Button;
        menu.buyAudioEvent = "Sfx_UI_Unlock";
        menu.upgradeAudioEvent = "Sfx_UI_Upgrade";
        menu.equipAudioEvent = "Sfx_UI_Equip";
        // Must come before AddFeedback, which takes both the controller and its model parent from
        // this field.
        menu.modelPreviewController = Preview(shell, room);
        AddFeedback(menu, room, name);
        var tab = shell.Weapons.Button;
        AddTutorial(shell, new EquipWeaponOnboarding { weaponMenu = menu, equipWeaponButton = menu.equipWeaponButton, weaponMenuSelectButton = tab });
        AddTutorial(shell, new UpgradeOnboarding { onboardingLevel = 1, upgradeButton = menu.upgradeWeaponButton, menuWeaponSelectButton = tab });
    }

    /// <summary>
    /// Builds the action buttons and ties each to the weapon state it stands for. The upgrade
    /// button comes out of Rank, while the others are made here and passed to it.
    /// </summary>
    private static RectTransform Actions(WeaponMenu menu)
    {
        // Added ahead of the buttons because PriceButton writes its price label into this object.
        var buy = menu.buyWeaponDisplay = menu.Owner.Add<BuyWeaponDisplay>();
        var element = Rank(menu.weaponUpgradeDisplay = new WeaponUpgradeDisplay(), out menu.upgradeWeaponButton,
            Button.Primary("EQUIP", out menu.equipWeaponButton),
            PriceButton("BUY", out menu.buyWeaponButton, out buy.weaponUnlockText, out _),
            Button.Rewarded("UPGRADE", out _).Named("Free upgrade").As(out menu.rewardedUpgradeButton),
            Button.Colored(Palette.Brass, "IN SHOP", out menu.premiumWeaponButton, "bag"),
            Button.Colored(Palette.Purple, "ON OFFER", out menu.bundleWeaponButton, "gift"));
        buy.weaponUnlockButton = menu.buyWeaponButton;
        menu.bundleWeaponButton.Clicked += menu.NavigateToShop;
        element.With(Caption("", 28).Sized(ActionWidth, 36).At(Anchor.Top, 0, 22).As(out Label caption));
        element.Owner.Add(new EquippedRankCaption { menu = menu, caption = caption, prefix = "Equipped: " });
        // Has to follow the Rank call, which is where the buttons come into being. A further state
        // needs both a button there and a pair here.
        menu.buttonDisplays =
        [
            Pair(DisplayState.Equipable, menu.equipWeaponButton),
            Pair(DisplayState.Buyable, menu.buyWeaponButton),
            Pair(DisplayState.Premium, menu.premiumWeaponButton),
            Pair(DisplayState.Offer, menu.bundleWeaponButton),
            Pair(DisplayState.Upgradable, menu.upgradeWeaponButton),
            Pair(DisplayState.UpgradeReward, menu.rewardedUpgradeButton),
        ];
        return element;

        // The display is added to the button's own object, so button and state travel together.
        static ActionButtonDisplay Pair(DisplayState state, Button button) =>
            button.Owner.Add(new ActionButtonDisplay { actionButton = button, pairedState = state });
    }

    private static RectTransform List(WeaponMenu menu)
    {
        menu.weaponButtonTemplate = weaponTile;
        menu.autoScrollCurve = Motion.Settle;
        menu.timeBetweenWeaponButtonAppear = 0.04f;
        // Three tiles of 318 take 954 of the scroller's 992, which leaves 38 for the two gaps
        // between them. A wider tile or a fourth column needs a wider scroller.
        menu.weaponButtonParent = Grid(3, tileSize, Space.S).Padded(new Insets(0, Space.XS));
        return Scroller(menu.weaponButtonParent).Sized(992, 560).As(out menu.scrollRect);
    }

    /// <summary>
    /// Builds one blank tile with the parts for every state in place; its texts and weapon picture
    /// start empty, to be filled in for a given weapon.
    /// </summary>
    private static WeaponButtonDisplay BuildTile()
    {
        var tile = new WeaponButtonDisplay
        {
            lockedWeaponColor = Palette.Ink.WithAlpha(0.85f),
            defaultRankBackgroundColor = Palette.Shadow,
            upgradableRankBackgroundColor = Palette.Green.Darker(0.2f),
        };
        // The four grounds each fill the whole tile and the strips share one spot at its foot, so
        // they would cover one another if shown together. The picture and the level strip are each
        // stored in two fields: a change through rankBackground also shows on levelArea, as they
        // are one element.
        var face = Group(
            Ground(Shelf).As(out tile.standardBackground),
            Ground(Palette.Mist.Darker(0.12f)).As(out tile.equippedBackground),
            Ground(Palette.Money.Darker(0.4f)).As(out tile.unlockedBackground),
            Ground(Palette.Slate.Darker(0.15f)).As(out tile.lockedBackground),
            Picture(null).Sized(262, 124).Around(Anchor.Center, 0, 26).As(out tile.weaponImage).As(out tile.weaponIcon),
            Strip(Color.White, Heading("", 32).As(out tile.levelText)).As(out tile.rankBackground).As(out tile.levelArea),
            Strip(Palette.Shadow, Price(34, out tile.priceText, out _)).As(out tile.priceArea),
            Strip(Palette.Shadow, Icon("lock", 34), Body("", 28).As(out tile.progressionText)).As(out tile.progressionArea),
            Strip(Palette.Brass.Darker(0.15f), Icon("bag", 36), Heading("SHOP", 32)).As(out tile.premiumArea),
            Strip(Palette.Purple, Icon("gift", 36), Heading("BUNDLE", 32)).As(out tile.bundleArea),
            Highlight().Hidden().As(out tile.selectedFrame),
            UpgradeArrow().As(out tile.upgradeNotificationArrow),
            Tick().Hidden().As(out tile.equipedTextObject),
            Badge().Around(Anchor.TopRight, -36, -36).As(out tile.notificationObject));
        var element = Button.Of(face.Sized(tileSize.X, tileSize.Y), out tile.button);
        // The animation goes on the button's element, and the tile display joins the same object,
        // so the display finds "Appear" there.
        return element.Animated(Motion.Named("Appear").PopIn(element)).Owner.Add(tile);

        static RectTransform Ground(Color color) => Shape(Shapes.Box(color, 32, Palette.Ink)).Stretched();

        // The box is drawn white and coloured by its tint, so a strip can change colour without a
        // new shape. Its width is 318 - 36 = 282, which leaves 18 on either side.
        static RectTransform Strip(Color color, params RectTransform[] children) =>
            Row(Space.XS, children).On(Shapes.Box(Color.White, 22)).Tinted(color).Sized(tileSize.X - 36, 48).At(Anchor.Bottom, 0, 16);
    }

    /// <summary>
    /// Aims the showroom's camera and puts the controller that turns the model on its stage.
    /// </summary>
    private static ModelPreviewController Preview(MenuShell shell, Showroom room)
    {
        room.Camera.Transform.LocalPosition = new Vector3(0, 0.3f, -2.5f);
        // LookAt works from the camera's present position, so the camera must be moved first.
        room.Camera.Transform.LookAt(room.Stage.Transform.Position);
        room.Light.castsShadows = false;
        // The child that holds the model is what turns, and the feedback later uses it as its
        // model container. The stage itself, which the camera is aimed at, stays apart from it.
        var turntable = room.Stage.Child("Weapon").Transform;
        return room.Stage.Add(new ModelPreviewController
        {
            previewModelParent = turntable,
            mainLight = room.Light,
            weaponMenuButton = shell.Weapons.Button,
            mapMenuButton = shell.Map.Button,
            customizationButton = shell.Crew.Button,
            passThroughObjects = [room.Owner],
            rotationSpeed = 250,
            dampingFactor = 0.95f,
            resetSpeed = 40,
            minAngle = -28,
            maxAngle = 28,
            spinTargetAngle = 20,
            spinDuration = 1,
            afterSpinWaitDuration = 0.2f,
            pingPongDuration = 3,
            initialRotationCurve = Motion.Settle,
            spinRotationCurve = Motion.Settle,
            pingPongCurve = Curve.EaseInOut(),
            resetCurve = Curve.EaseInOut(),
        });
    }

    /// <summary>
    /// Joins the purchase, upgrade and equip effects to the menu. The animation ids must match the
    /// names given to Motion.Named here: buying and upgrading share "Celebrate", which also punches
    /// the weapon's name, while "Equip" moves only the view.
    /// </summary>
    private static void AddFeedback(WeaponMenu menu, Showroom room, RectTransform name) => menu.Owner.Add(new UIWeaponFeedback
    {
        weaponMenu = menu,
        modelPreviewController = menu.modelPreviewController,
        weaponModelContainer = menu.modelPreviewController.previewModelParent,
        weaponAnimationId = GunClips.Shoot.Name,
        uiAnimator = room.RectTransform.Animated(
            Motion.Named("Celebrate").Punch(name, 1.25f).Punch(room.RectTransform, 1.12f, 0.4f),
            Motion.Named("Equip").Punch(room.RectTransform, 1.08f)).Get<UIAnimator>(),
        buyUiAnimationId = "Celebrate",
        upgradeUiAnimationId = "Celebrate",
        equipUiAnimationId = "Equip",
        buyMaterialAnimator = room.Flash,
        upgradeMaterialAnimator = room.Flash,
        buyParticleSystem = room.AddBurst(default, 0.6f, Palette.Brass, Palette.Cream, Palette.Red),
        upgradeParticleSystem = room.AddBurst(default, 0.55f, Palette.Money, Palette.Cream),
    });

    /// <summary>
    /// Fills in what both tutorials have in common and adds them to the shell's root; the caller
    /// has set the fields that differ. The shared hand template serves both.
    /// </summary>
    private static void AddTutorial(MenuShell shell, MenuTutorial tutorial)
    {
        tutorial.mapButton = shell.Map.Button.MenuButton;
        tutorial.playButton = shell.Menu.playButton;
        tutorial.pointingHandTemplate = hand;
        tutorial.pointingHandSpawnOffset = new Vector3(-42, -20, 0);
        shell.Root.Owner.Add(tutorial);
    }

    /// <summary>
    /// On a canvas of its own, so that no list clips it. It points down, for the tabs lie on the screen's edge, and it is
    /// pinned to the top right corner of the button it points at, so that its fingertip rests inside that corner and its palm
    /// lies beyond the button, clear of the label and the price, whatever the button's size.
    /// </summary>
    private static PointingHand BuildHand()
    {
        Icon("hand", 170).Named("Pointing hand").Around(Anchor.TopRight).Turned(150).Add(out PointingHand hand).Add(out Canvas canvas);
        hand.maxScale = 1.25f;
        // One above the menu's own order, so the hand is drawn over the menu it points at.
        canvas.SortOrder = CanvasOrder.Menu + 1;
        return hand;
    }
}
