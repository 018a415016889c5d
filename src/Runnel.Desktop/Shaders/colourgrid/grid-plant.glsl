#include "grid-dyed"
