global using System.Numerics;
global using Swarmwake.Engine;
global using Swarmwake.Engine.Audio;
global using Swarmwake.Engine.Drawing;
global using Swarmwake.Engine.Storage;
global using Swarmwake.Game.Core;
global using Swarmwake.Game.Data;
