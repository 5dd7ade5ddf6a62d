namespace Hedgerow.Tools.Sounds;

/// <summary>A clip that the game asked for, in the frame in which it asked.</summary>
internal readonly record struct Cue(long Frame, SoundClip Clip, float Volume);
