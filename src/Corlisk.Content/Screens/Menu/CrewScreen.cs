/*
 * Builds the character tab around one CharacterMenu, which each helper fills with the buttons,
 * texts, containers and templates it makes. Build lays out the showroom view, the name, the two
 * racks of clothing and the desk with stats, actions and heroes, and then AddStage puts the avatar
 * and cameras into the showroom's scene. Tiles aren't made here: the menu gets templates, whose
 * builders all end in BuildTile. That method sets the shared state lists, so builders that extend
 * them do so after calling it.
 */
using static Corlisk.Content.Kit;
using static Corlisk.Content.Outfitting;

namespace Corlisk.Content;

/// <summary>The character tab: the hero on a plinth, between his outfits and the hats.</summary>
public static class CrewScreen
{
    /// <summary>
    /// RackTop is measured down from the top edge. RackHeight fits the outfits exactly: three tiles
    /// of 178 and two gaps of 8 make 550.
    /// </summary>
    private const float TileWidth = 184, HeroTileWidth = 235, RackTop = -350, RackHeight = 550;

    /// <summary>The room of the chosen hero's name: from the left margin to the rack of hats.</summary>
    private const float NameWidth = 1080 - Space.L - TileWidth - 2 * Space.M;

    /// <summary>How far the strip at a tile's foot keeps from the tile's edges.</summary>
    private const float FooterMargin = 12;

    private static readonly Template<CharacterButton> heroTile = new("Character button", BuildHeroTile);
    /// <summary>
    /// Creates the OutfitButton inside the lambda, so that each run of the builder gets a fresh one
    /// instead of sharing it between tiles.
    /// </summary>
    private static readonly Template<OutfitButton> outfitTile = new("Outfit button", () => BuildClothingTile(new OutfitButton()));
    private static readonly Template<HatButton> hatTile = new("Hat button", BuildHatTile);

    public static void Build(MenuShell shell)
    {
        shell.Crew.Content.Add(out CharacterMenu menu);
        var view = Showroom.Build(shell.Crew, new Vector3(100, -500, 0), out var room).Sized(900, 1150).At(Anchor.Top, 0, -110);
        // NameWidth comes to 792. Starting at 48, the name ends at 840 at the latest, 28 short of
        // the hat rack, whose left edge is at 868. Longer names have to fit on that one line.
        var name = Title("", 84).WideAtMost(NameWidth).OneLine().Aligned(Anchor.Left).At(Anchor.TopLeft, Space.L, -190).As(out menu.characterNameDisplay);
        var outfits = Outfits(menu);
        var desk = Desk(Row(Space.M, Stats(menu), Actions(menu)), Heroes(menu));
        shell.Crew.Content.With(Spotlight(330), view, name, outfits, Hats(menu), desk)
            .Animated(Motion.Named(menu.panelAnimationId).PopIn(name, Motion.Quick).FadeIn(outfits, Motion.Quick));

        // Must be set before AddStage, which passes this button on to the model controller; the
        // other way round, the controller would get it unset.
        menu.characterMenuSelectButton = shell.Crew.Button;
        menu.upgradeAudioEvent = "Sfx_UI_Upgrade";
        menu.obtainCharacterAudioEvent = "Sfx_UI_Unlock";
        menu.equipOuffitAudioEvent = "Sfx_UI_Equip";
        menu.equipHatAudioEvent = "Sfx_UI_Equip";
        menu.defaultClickAudioEvent = "Sfx_UI_Pop";
        AddStage(menu, room);
    }

    private static RectTransform Stats(CharacterMenu menu)
    {
        // The order matters: the rows below take the displays by index, health first and reload
        // speed second.
        menu.statDisplays = [Gauge(CharacterStats.StatType.Health), Gauge(CharacterStats.StatType.ReloadSpeed)];
        return Column(Space.M,
            Stat("heart", "Health", 556, menu.statDisplays[0]),
            Stat("reload", "Reload speed", 556, menu.statDisplays[1]));

        // Scales a gauge to the best value that any hero reaches at his highest upgrade level, so
        // that heroes can be compared at a glance. If two heroes top out at 80 and 120, the gauge
        // runs to 120 for both. The database needs at least one hero, since Max has no answer for
        // an empty list.
        static CharacterStatDisplay Gauge(CharacterStats.StatType stat) => new()
        {
            statType = stat,
            maxValue = CharacterStatsDatabase.Instance.characterStats
                .Max(hero => hero.stats.GetCurrentStatValue(stat, hero.stats.GetMaxUpgradeLevel())),
        };
    }

    /// <summary>
    /// Creates the upgrade display and stores it in the menu in the same step as passing it to
    /// Rank, so both hold the same one.
    /// </summary>
    private static RectTransform Actions(CharacterMenu menu) => Rank(
        menu.upgradeDisplay = new CharacterUpgradeDisplay(),
        out menu.upgradeButton,
        Button.Primary("EQUIP", out menu.equipCharacterButton),
        PriceButton("HIRE", out menu.buyCharacterButton, out menu.characterPriceText, out menu.characterPriceIcon),
        Button.Rewarded("UPGRADE", out _).Named("Free upgrade").As(out menu.rewardedUpagradeButton));

    /// <summary>
    /// Leaves the row empty and gives the menu the template to fill it from. The scroller is 220
    /// high, the same as a hero tile.
    /// </summary>
    private static RectTransform Heroes(CharacterMenu menu)
    {
        menu.characterButtonTemplate = heroTile;
        menu.characterButtonContainer = Row();
        menu.characterScrollCurve = Motion.Settle;
        return Scroller(menu.characterButtonContainer, horizontal: true).Sized(988, 220).As(out menu.characterScroll);
    }

    private static RectTransform Outfits(CharacterMenu menu)
    {
        menu.outfitButtonTemplate = outfitTile;
        // Hangs from the top of the rack, so tiles fill it downwards. Unlike the hats, the outfits
        // have no scroller: a fourth tile would run past the rack's foot, where the buy button
        // stands.
        menu.outfitButtonContainer = Column(Space.XS).At(Anchor.Top);
        var rack = Group(menu.outfitButtonContainer).Named("Outfits").Sized(TileWidth, RackHeight).At(Anchor.TopLeft, Space.M, RackTop);
        menu.buyOutfitButton = AddTill(rack, "outfit", new BuyOutfitButton { obtainOutfitAudioEvent = "Sfx_UI_Purchase" });
        return rack;
    }

    private static RectTransform Hats(CharacterMenu menu)
    {
        menu.hatButtonTemplate = hatTile;
        menu.hatButtonsContainer = Column(Space.XS);
        menu.hatScrollCurve = Motion.Settle;
        // Starts 20 lower than the outfits and is 130 taller, so it ends 110 further down. The
        // tiles scroll inside it.
        var rack = Group(Scroller(menu.hatButtonsContainer).Stretched().As(out menu.hatScroll))
            .Sized(TileWidth, RackHeight + 130).At(Anchor.TopRight, -Space.M, RackTop + 20);
        menu.buyHatButton = AddTill(rack, "hat", new BuyHatButton { obtainHatAudioEvent = "Sfx_UI_Purchase" });

        var drawer = Layer(rack).Named("Hats");
        // Centred over the rack: 28 of margin and half a tile, 92, put it 120 from the right edge.
        var toggle = Button.Square("hat", out var button).Named("Hat list").Around(Anchor.TopRight, -Space.M - TileWidth / 2, -256);
        drawer.Owner.Add(new HatMenuAnimator
        {
            target = drawer,
            button = button,
            opened = true,
            openingAnimationCurve = Motion.Settle,
            closingAnimationCurve = Motion.Leave,
        });
        // Keeps the toggle beside the drawer, not inside it, so that it stays put and can be
        // pressed when the animator moves the drawer.
        return Layer(drawer, toggle).Add(out Mask _);
    }

    /// <summary>Hangs the buy and ad buttons under a rack.</summary>
    private static T AddTill<T>(RectTransform rack, string noun, T till) where T : BuyClothingButton
    {
        // Both buttons are stored in the till and placed at the same spot, hidden, so the till
        // should show no more than one at a time.
        RectTransform[] buttons =
        [
            Button.Colored(Palette.Green, "BUY", out till.buyButton, textSize: 54).Named($"Buy {noun}"),
            Button.Rewarded("GET", out till.rewardedButton).Named($"Free {noun}"),
        ];
        // Scaled by 0.68, a button measures about 197 by 102. Centred 62 below the rack's foot, it
        // leaves a gap of 11 under the tiles.
        rack.With(buttons.Select(button => button.Sized(290, 150).Scaled(0.68f).Around(Anchor.Bottom, 0, -62).Hidden()));
        return rack.Owner.Add(till);
    }

    private static CharacterButton BuildHeroTile()
    {
        var tile = new CharacterButton();
        var level = Shape(Shapes.Disc(Palette.Brass, Palette.Ink, 5), 54, 54).Around(Anchor.Right, -36, -18)
            .With(Heading("", 32).Stretched().As(out tile.rankText));
        // The name and the price are strips at the same spot. They belong to opposite states,
        // owned and locked, which keeps them from covering each other.
        var name = Footer(Heading("", 32).WideAtMost(InFooter(HeroTileWidth)).OneLine().As(out tile.nameText));
        var price = Footer(Price(32, out tile.priceText, out tile.currencyIcon));
        BuildTile(tile, new Vector2(HeroTileWidth, 220), 164, name, level, price, UpgradeArrow().As(out tile.upgradeAvalaibleArrow));
        // Adds the price to the padlock that BuildTile has put in this list. Set before that call,
        // the price would be lost, because BuildTile replaces the list.
        tile.lockedState = [.. tile.lockedState, price.Owner];
        tile.ownedState = [name.Owner, level.Owner];
        return tile;
    }

    private static HatButton BuildHatTile()
    {
        var tile = new HatButton();
        // Another strip at the foot, over the same place as the price and the ad counter, for the
        // name of the character that blocks the hat.
        var owner = Footer(Heading("", 28).WideAtMost(InFooter(TileWidth)).OneLine().As(out tile.blockingCharacterText)).As(out tile.skinLocked);
        return BuildClothingTile(tile, owner);
    }

    /// <summary>
    /// Gives outfits and hats the same tile, with two strips for the two ways to pay: a price, or a
    /// count of ads. Extras come after them, which is how a hat gets its third strip.
    /// </summary>
    private static T BuildClothingTile<T>(T tile, params RectTransform[] extras) where T : ClothingButton
    {
        BuildTile(tile, new Vector2(TileWidth, 178), 148,
        [
            Footer(Price(30, out tile.priceText, out tile.currencyIcon)).As(out tile.inGameCurrencyPart),
            Footer(Icon("film", 36), Heading("", 30).As(out tile.rewardedCounterText)).As(out tile.rewardedCounterPart),
            .. extras,
        ]);
        return tile;
    }

    /// <summary>The width of a text alone in the strip at the foot of a tile of a width.</summary>
    private static float InFooter(float tileWidth) => tileWidth - 2 * (FooterMargin + Space.XS);

    /// <summary>A strip along the foot of a tile of any width.</summary>
    private static RectTransform Footer(params RectTransform[] children)
    {
        var strip = Row(Space.XS, children).On(Shapes.Box(Palette.Night, 20)).Stretched(FooterMargin);
        // Stretched has tied the strip to all four edges; this ties its top to the tile's foot
        // instead, while its right side still follows the tile's width. With a lower margin of 12
        // and a top at 56, the strip is 44 high. Both changes must follow Stretched, or it would
        // undo them.
        strip.AnchorMax = Anchor.BottomRight;
        strip.OffsetMax = new Vector2(-FooterMargin, 56);
        return strip;
    }

    private static void BuildTile(ItemButton tile, Vector2 size, float pictureSize, params RectTransform[] extras)
    {
        var (frame, tick, padlock) = (Highlight(), Tick(), Icon("lock", 44).Around(Anchor.TopRight, -34, -34));
        // Placed by its centre, so half its size and 14 more keep the top edge 14 below the
        // tile's, whatever the picture's size.
        var picture = Picture(null, pictureSize).Around(Anchor.Top, 0, -pictureSize / 2 - 14).As(out tile.icon);
        // The frame and the tick come last, so that they lie over the picture and the extras.
        var face = Shape(Shapes.Box(Shelf, 32, Palette.Ink), size.X, size.Y).With([picture, padlock, .. extras, frame, tick]);
        tile.selectedState = [frame.Owner];
        tile.equipedState = [tick.Owner];
        tile.lockedState = [padlock.Owner];
        Button.Of(face, out _).Owner.Add(tile);
    }

    /// <summary>
    /// Fills the showroom with the hero, his plinth and two viewpoints. The avatar, the controller
    /// and the hero's object share one transform, so turning the model turns whatever the avatar
    /// puts under it.
    /// </summary>
    private static void AddStage(CharacterMenu menu, Showroom room)
    {
        const float Facing = 195;
        var hero = room.Stage.Child("Hero");
        room.AddPlinth();
        menu.avatar = hero.Add(new PlayerAvatar { characterContainer = hero.Transform, defaultAngle = Facing });
        // The body view starts with priority 1 against the hat view's 0. The hat view turns the
        // hero 8 further, to 203.
        menu.characterCamera = room.Stage.Add(new CharacterUICameraManager
        {
            brain = room.Camera.Owner.Add(new CameraBrain { BlendDuration = 0.4f }),
            bodyCam = Viewpoint(room, new Vector3(0, 1.7f, -6.6f), height: 0.9f, priority: 1),
            hatCam = Viewpoint(room, new Vector3(0, 1.95f, -3.4f), height: 1.64f, priority: 0),
            modelController = hero.Add(new CharacterModelController
            {
                characterModel = hero.Transform,
                customizationTabButton = menu.characterMenuSelectButton,
                passThroughObjects = [room.Owner],
                panSpeed = 26_000,
                bodyCamRotation = new Vector3(0, Facing, 0),
                hatCamRotation = new Vector3(0, Facing + 8, 0),
            }),
        });
        menu.Owner.Add(new UICharacterFeedback
        {
            characterMenu = menu,
            upgradeMaterialAnimator = room.Flash,
            upgradeParticleSystem = room.AddBurst(new Vector3(0, 1.1f, -0.3f), 1.1f, Palette.Money, Palette.Brass, Palette.Cream),
        });
        // Looks for the figure at the moment of the upgrade, so a model that was swapped in later
        // is found too. If there is none, nothing cheers.
        menu.OnUpgradeCharacter += () => hero.FindInChildren<Figure>()?.Animator.SetTrigger("Cheer");
    }

    private static VirtualCamera Viewpoint(Showroom room, Vector3 position, float height, int priority)
    {
        // Uses the room camera's field of view for both viewpoints, so that a blend between them
        // changes only place and direction.
        var camera = room.Stage.Child("Viewpoint", position)
            .Add(new VirtualCamera { Priority = priority, FieldOfView = room.Camera.fieldOfView });
        // Aims at a point straight above the stage's origin. The body view stands at 1.7 and looks
        // at 0.9, so it looks slightly down; the hat view, closer, goes from 1.95 to 1.64.
        camera.Transform.LookAt(room.Stage.Transform.Position + Vector3.Up * height);
        return camera;
    }
}
