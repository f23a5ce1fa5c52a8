namespace Brindlemoor.Tools.Sounds;

/// <summary>A note of a piece. Its start and length are counted in quavers.</summary>
readonly record struct Note(double Start, double Length, double Hertz, double Level = 1);
