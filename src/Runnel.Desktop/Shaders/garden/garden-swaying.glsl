// It bends in the wind and is lit like whatever else stands upright.
#include "garden-prop"
