global using System.Numerics;
global using Swarmwake.Engine.Animation;
global using Swarmwake.Engine.Audio;
global using Swarmwake.Engine.Collision;
global using Swarmwake.Engine.Drawing;
global using Swarmwake.Engine.Effects;
global using Swarmwake.Engine.Storage;
global using Swarmwake.Engine.Ui;
