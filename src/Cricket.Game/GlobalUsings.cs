// Shared with the projects built on this one.
global using Cricket.Game.Delivery;
global using Cricket.Game.MatchScreens;
global using Cricket.Game.Scenes;
