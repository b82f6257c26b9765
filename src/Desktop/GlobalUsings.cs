global using System.Numerics;
global using Raylib_cs;
global using Swarmwake.Engine;
global using Swarmwake.Engine.Audio;
global using Swarmwake.Engine.Drawing;
global using Swarmwake.Engine.Storage;
global using Swarmwake.Files;
global using Color = Raylib_cs.Color;
