namespace Encore.Engine.UI;

/// <summary>Returns the character to put at <paramref name="index"/> of the text, or '\0' to refuse it.</summary>
public delegate char CharacterFilter(string text, int index, char typed);
