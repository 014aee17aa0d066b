/// <summary>Makes a public static method a console command under its own name. The words after it are its arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GMCommandAttribute : Attribute;
