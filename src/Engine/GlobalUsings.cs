global using System.Numerics;
global using Swarmwake.Engine.Audio;
global using Swarmwake.Engine.Collision;
global using Swarmwake.Engine.Drawing;
global using Swarmwake.Engine.Storage;
