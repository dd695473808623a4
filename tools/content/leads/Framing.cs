using SkiaSharp;

namespace Encore.Content.Leads;

/// <summary>Where a picture has the point between a lead's eyes, and how large and tilted the lead is.</summary>
public readonly record struct Framing(SKPoint Face, float Zoom, float Tilt);
