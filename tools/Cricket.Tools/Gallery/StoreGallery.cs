/*
 * Walks a new player through the locker room and the promotional screens, photographing them on
 * the way. The visits form one continuous path, in which purchases and closed dialogs carry over
 * to the next, so their order matters.
 */
namespace Cricket.Tools;

static class StoreGallery
{
    [Gallery("store/locker-room")]
    static void LockerRoom(Studio studio)
    {
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer("Australia");
        // Given before the locker room opens, so that a new player has trophies to spend on the
        // upgrade and purchases below.
        CurrencyManager.Wallet.IncreaseTrophies(100);
        studio.Visit(player, "cards", "Locker room");
        studio.Visit(player, "card-question", "Upgrade Skill 1");
        studio.Visit(player, "card-upgraded", "Continue");
        studio.Visit(player, "card-player", "OK", "Use Skill 1");
        studio.Visit(player, "card-in-use", "Apply", "Back");
        studio.Visit(player, "kits", "Kits");
        studio.Visit(player, "kit-preview", "Hell Fire");
        studio.Visit(player, "kit-bought", "Buy", "Continue");
        studio.Visit(player, "kit-worn", "OK");
        studio.Visit(player, "shots", "Shots");
        studio.Visit(player, "shot-preview", "Dil Scoop");
        studio.Visit(player, "grounds", "Close", "Grounds");
        studio.Visit(player, "trophies", "Trophies");
        studio.Visit(player, "cup-prizes", "World Cup");
        studio.Visit(player, "cup-passes", "Passes");
        studio.Visit(player, "gold-balls", "Gold balls");
        // Three seconds are run between the click and the shot, so that the video is under way
        // when it is photographed.
        player.Click("Watch for 1000 and 0");
        studio.Run(3);
        studio.Shot("video");
    }

    [Gallery("store/promotion")]
    static void Promotion(Studio studio)
    {
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer();
        studio.Visit(player, "more-games", "More games");
        // Pressed in this order: the first leaves the page of the visit before, the other two lead
        // to the rating.
        studio.Visit(player, "rating", "Back", "Information", "Rate us");
        studio.Visit(player, "rating-reward", "Rate now");
        // The advert is reached by way of the leagues and a chosen team, so its visit has nothing
        // left to press.
        player.Click("Tournaments", "Leagues");
        player.PickTeam("Karachi Knights");
        studio.Visit(player, "native-advert");
    }
}
