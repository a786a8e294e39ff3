namespace Ecs.Utils;

/// <summary>On a system that runs only on an iPhone.</summary>
public interface IApplePhonePlayerOnly;

/// <summary>On a system that runs only on Android.</summary>
public interface IAndroidPlayerOnly;
