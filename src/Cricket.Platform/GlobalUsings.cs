// Shared with the projects built on this one.
global using Cricket.Platform;
global using Cricket.Platform.Animation;
global using Cricket.Platform.Audio;
global using Cricket.Platform.Input;
global using Cricket.Platform.Physics;
global using Cricket.Platform.Rendering;
global using Cricket.Platform.Scenes;
global using Cricket.Platform.Services;
global using Cricket.Platform.Storage;
global using Cricket.Platform.Timing;
global using Cricket.Platform.Ui;
global using Cricket.Platform.Video;
