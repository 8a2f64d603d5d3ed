global using Tolvane;
