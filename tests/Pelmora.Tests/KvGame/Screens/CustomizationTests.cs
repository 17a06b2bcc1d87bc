/*
 * Dresses dolls in the customization room and checks what the part tray offers, what is saved and
 * what is thrown away. Enter opens the room for one doll and returns the test itself, so a lookup
 * such as Worn can follow in the same expression. Worn searches the parts on the doll and Offered
 * the loose ones. Changes last only if the room is left by the save button; the back button drops
 * them.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Tests;

public sealed class CustomizationTests : IDisposable
{
    private readonly Player player = Player.NewGame().WithoutTutorials().AtTitle();

    /// <summary>
    /// Fetched anew on each use, since the tests enter the room several times and restart the game
    /// in between.
    /// </summary>
    private DollCustomizationGameController Room => player.Screen<DollCustomizationScreenController>().GameController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ASwappedFaceAndABorrowedHatAreStillOnAfterARestart()
    {
        var (lender, doll) = (player.GiveDoll(1), player.GiveDoll(0));
        var hat = Enter(lender).Worn("acc-head");
        player.TakeOff(hat);
        // Saving without the hat is what makes it loose, so that the other doll can borrow it.
        Leave("save-button");

        var (oldFace, face) = (Enter(doll).Worn("face"), Offered("face"));
        player.TakeOff(oldFace);
        // A doll without a face cannot be saved, so the new face has to go on before leaving.
        Assert.False(player.IsShown("save-button"));
        // The hat is fetched again by its UniqueId, because the object in hand comes from the
        // visit to the lender.
        player.PutOn(face).TakeOff(Worn("acc-head")).PutOn(DollPartManager.Instance.GetDollPart(hat.UniqueId)!);
        Leave("save-button");

        player.Crash().WithoutTutorials().AtTitle();
        // Tuple items are evaluated from left to right, so Enter has already opened the room when
        // the second Worn looks into it.
        Assert.Equal((face.UniqueId, hat.UniqueId), (Enter(doll).Worn("face").UniqueId, Worn("acc-head").UniqueId));
        Assert.Contains(player.PartTray().DollParts, part => part.UniqueId == oldFace.UniqueId);
        Leave("back-button");
        // A part can be on one doll only, so the lender must not have the hat back.
        Assert.DoesNotContain(Enter(lender).Room.CustomizingAllDollParts, part => part.UniqueId == hat.UniqueId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeadComesApartInTheTrayAndGoingBackUndoesItAll(bool byDoubleTap)
    {
        var id = player.GiveDoll();
        var worn = Enter(id).Room.CustomizingUsedDollParts.Select(part => part.UniqueId).ToList();
        var head = Worn("head");
        var features = head.GetSubParts();

        if (byDoubleTap)
            player.DoubleTap(head);
        else
            player.TakeOff(head);
        // The first two tray entries were loose before the head came off. A double tap puts the
        // features ahead of the head, while pulling it off puts the head first.
        Assert.Equal(byDoubleTap ? [.. features, head] : [head, .. features], player.PartTray().DollParts.Skip(2));
        Leave("back-button");

        Assert.Equal(worn, Enter(id).Room.CustomizingUsedDollParts.Select(part => part.UniqueId));
    }

    [Fact]
    public void OnlyPartsThatAreLooseWearableAndOutOfTheirBoxAreOffered()
    {
        var (own, other) = (CastList.Dolls[0], CastList.Dolls[1]);
        var (id, otherId, boxedId) = (player.GiveDoll(own.Id), player.GiveDoll(other.Id), player.GiveBoxedDoll(2));
        // Ids up to 2 are used by the dolls above, so the search starts beyond them for one whose
        // back accessory fits that character only.
        var fox = CastList.Dolls.First(doll =>
            doll.Id > 2 && doll.Accessories.GetValueOrDefault("acc-back") == DollPartUsageScope.SpecificCharacter);
        // The tail is owned by the other doll, so its absence from the first tray comes from its
        // scope and not from its owner.
        var tail = DollPartManager.Instance.AddDollPartData(DollRig.PartId(fox, DollRig.BackAccessory), otherId);

        Enter(id);
        Assert.Equal(
            [
                DollRig.PartId(own, DollRig.SpareFace),
                DollRig.PartId(own, DollRig.SpareArm),
                DollRig.PartId(other, DollRig.SpareFace),
            ],
            player.PartTray().DollParts.Select(part => part.DollPartId));
        ScreenManager.Instance.CloseAllScreens();

        Enter(player.GiveDoll(fox.Id));
        Assert.Contains(player.PartTray().DollParts, part => part.UniqueId == tail);
        Assert.DoesNotContain(player.PartTray().DollParts, part =>
            Game.Data.DollParts.LoadDollPartSaveData(part.UniqueId)!.ownerDollUniqueId == boxedId);
    }

    [Fact]
    public void AFailedSaveStoresNothingAndLeavesTheRoomUsable()
    {
        var id = player.GiveDoll();
        var stored = Game.Data.Dolls.LoadDollSaveData(id)!.subDollPartUniqueIds;
        var (hat, place) = (Enter(id).Worn("acc-head"), Worn("body").Node.Position);
        player.TakeOff(hat);
        player.PartTray().RemoveDollPart(hat, animate: false);
        // With the hat gone from doll, tray and manager, the save can no longer account for it and
        // fails.
        DollPartManager.Instance.UnloadDollPart(hat.UniqueId);

        player.Tap("save-button");
        player.Wait(1);
        Assert.True(player.IsOn<DollCustomizationScreenController>());
        Assert.Equal(stored, Game.Data.Dolls.LoadDollSaveData(id)!.subDollPartUniqueIds);
        Assert.Equal(place, Worn("body").Node.Position);
        // Needs no assertion: the step itself shows that the room still lets parts be pulled off.
        player.TakeOff(Worn("face"));
    }

    [Fact]
    public void ALongTrayScrollsByItsGapsButNotUnderAPartThatIsPickedUp()
    {
        var ids = Enumerable.Range(0, 12).Select(id => player.GiveDoll(id)).ToList();
        var tray = Enter(ids[0]).player.PartTray();
        var sideways = new Vector2(-150, 0);

        // The same swipe is made twice. Starting on a part it must not scroll; starting in a gap
        // it must.
        player.Swipe(player.AimAt(tray.DollParts[2]), player.AimAt(tray.DollParts[2]) + sideways);
        Assert.Equal(0, tray.ScrollPosition.X);
        var gap = player.ToScreen(tray.Node.Position + new Vector3(2, -0.9f, 0));
        player.Swipe(gap, gap + sideways);
        Assert.True(tray.ScrollPosition.X > 0);

        player.Wait(1);
        tray.ScrollToDollPart(tray.DollParts[7], playAnimate: true);
        player.Wait(1);
        Assert.Equal(0, tray.DollParts[7].Node.Position.X, 0.02);

        // Copied with ToList because each removal changes the list being walked. Two parts remain,
        // too few to scroll, so the content stays at 0.
        foreach (var part in tray.DollParts.Skip(2).ToList())
            tray.RemoveDollPart(part, animate: false);
        tray.ScrollToDollPart(tray.DollParts[1], playAnimate: false);
        Assert.Equal(0, tray.ScrollView.Content.AnchoredPosition.X);
    }

    [Fact]
    public void TheArrowsLeadToAPulledOffFaceAtTheEndOfALongTrayAndTheWheelWorksOverAPart()
    {
        Enter(player.GiveDoll());
        Assert.Equal((false, false), Arrows());
        ScreenManager.Instance.CloseAllScreens();

        var ids = Enumerable.Range(1, 12).Select(id => player.GiveDoll(id)).ToList();
        var face = Enter(ids[0]).Worn("face");
        player.TakeOff(face).Wait(1);
        Assert.Equal((false, true), Arrows());
        Assert.False(player.CanTap(face));

        // Ends when the arrow disappears. The limit of ten keeps a stuck arrow from looping
        // forever, and the next assertion then fails.
        for (var taps = 0; taps < 10 && player.TapIfShown("tray-right-button"); taps++)
            player.Wait(1);
        Assert.Equal((true, false), Arrows());

        player.World.Pointer.Scroll(player.AimAt(face), 30);
        player.Wait(1);
        Assert.Equal((false, true), Arrows());

        (bool, bool) Arrows() => (player.CanTap("tray-left-button"), player.CanTap("tray-right-button"));
    }

    [Fact]
    public void EveryPartOfEveryDollShowsEnoughOfItselfToBePulledOff()
    {
        const int Pitch = 6;
        Vector2[] points =
        [
            .. from x in Enumerable.Range(0, 720 / Pitch)
               from y in Enumerable.Range(400 / Pitch, 660 / Pitch)
               select new Vector2(x, y) * Pitch,
        ];
        var tooSmall = new List<string>();
        foreach (var doll in CastList.Dolls)
        {
            Enter(player.GiveDoll(doll.Id));
            // Points that hit nothing are grouped under null, and a part that is never hit yields
            // an empty group, hence an area of 0.
            var areas = player.World.Pointer.HitTest(points).ToLookup(hit => hit.Collider?.Node);
            tooSmall.AddRange(
                from part in Room.CustomizingUsedDollParts
                let area = areas[part.Node].Count() * Pitch * Pitch
                where area < 40 * 40
                select $"{part.Node.Name}: {area}");
            ScreenManager.Instance.CloseAllScreens();
        }
        Assert.True(tooSmall.Count == 0, string.Join('\n', tooSmall));
    }

    private CustomizationTests Enter(string dollId)
    {
        player.Open<DollCustomizationScreenController>(dollId);
        return this;
    }

    private void Leave(string button)
    {
        player.TapWhenReady(button);
        player.WaitForScreen<InventoryScreenController>();
    }

    /// <summary>
    /// Throws if the doll wears no such part, so a wrong starting state stops the test here.
    /// </summary>
    private DollPart Worn(string type) => Room.CustomizingUsedDollParts.First(part => part.Type.Name == type);

    private DollPart Offered(string type) => Room.CustomizingRemainingDollParts.First(part => part.Type.Name == type);
}
