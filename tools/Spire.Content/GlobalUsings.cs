global using Spire.Content.Sounds;
global using Spire.Content.Sounds.Effects;
global using Spire.Content.Sounds.Music;
global using Spire.Content.Sounds.Synth;
