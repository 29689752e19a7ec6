// Shared with the projects built on this one.
global using Cricket.Art;
global using Cricket.Art.Props;
global using Cricket.Art.Interface;
