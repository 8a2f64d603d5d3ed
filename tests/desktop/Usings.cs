global using Tolvane.Desktop;
