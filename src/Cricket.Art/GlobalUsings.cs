// Shared with the projects built on this one.
global using Cricket.Art;
global using Cricket.Art.Figures;
global using Cricket.Art.Grounds;
global using Cricket.Art.Interface;
global using Cricket.Art.Props;
global using Cricket.Art.Staging;
