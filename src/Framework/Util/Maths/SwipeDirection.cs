/// <summary>The way a finger was swiped.</summary>
public enum SwipeDirection { None, All, Left, Right, Up, Down }
