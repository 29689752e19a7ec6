namespace Cricket.Game.StoreAds;

// PENDING
static class Shims { }
