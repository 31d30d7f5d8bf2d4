namespace Arcade.Engine;

/// <summary>The type tag stored with each value (also the "type" column of the database).</summary>
internal enum PreferenceType { Int = 1, Float = 2, String = 3 }
