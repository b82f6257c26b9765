namespace Swarmwake.Game.Core;

/// <summary>A sound as the game asks for it: a clip, whose name is the key, and whether it loops.</summary>
public sealed record AudioPackClip(AudioClip audioClip, bool loop);
