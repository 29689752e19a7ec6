// Shared with the projects built on this one.
global using Cricket.Game.Core;
global using Cricket.Game.Data;
global using Cricket.Game.Delivery;
global using Cricket.Game.Fielding;
global using Cricket.Game.FrontEnd;
global using Cricket.Game.Match;
global using Cricket.Game.MatchScreens;
global using Cricket.Game.Modes;
global using Cricket.Game.Multiplayer;
global using Cricket.Game.Online;
global using Cricket.Game.Scenes;
global using Cricket.Game.StoreAds;
